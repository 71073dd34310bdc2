/*
 * Shows the OK button and stays until it is pushed, then goes on to Present. Meanwhile, touching
 * an item shows its info and letting go hides it.
 */
namespace Vantry.Game;

public static partial class ResultState
{
    /// <summary>Lets the player look the rewards over.</summary>
    public sealed class WaitingOk : StateBase
    {
        public WaitingOk(StateBase previous)
            : base(previous)
        {
            Event.OnOkPushed += OnFinished;
            Event.OnItemTouchBegin += OnItemTouchBegin;
            Event.OnItemTouchEnd += View.HideItemInfo;
        }

        public override void OnStart()
        {
            View.ShowOkButton();
            View.SetSkipPanelEnabled(false);
        }

        protected override void OnFinished() => ChangeState<Present>();

        protected override void OnLeave()
        {
            // An info may still be open when OK is pushed, and the end of that touch is no longer
            // heard here.
            View.HideItemInfo();
            Event.OnOkPushed -= OnFinished;
            Event.OnItemTouchBegin -= OnItemTouchBegin;
            Event.OnItemTouchEnd -= View.HideItemInfo;
        }

        private void OnItemTouchBegin(Node icon, ItemType itemType, int itemId, bool isTreasure)
        {
            // The contents of an unopened treasure are not revealed.
            if (!isTreasure || Model.IsTreasureOpened)
                View.ShowItemInfo(icon, itemType, itemId);
        }
    }
}
