using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>Shows a resident's new costume. Once it has been popped it raises exactly one of its two answers.</summary>
public sealed class MapResidentNewCostumeWindow : ResidentWindow
{
    public static readonly Template<MapResidentNewCostumeWindow> Template = new(() =>
        Build<MapResidentNewCostumeWindow>("costume_new_title", "se_new_costume", window =>
        {
            (window._body = Headline()).Wraps = true;
            var buttons = Row(
                SecondaryButton("ui_ok").GoesBack(), window.PutOnButton = PrimaryButton("costume_put_on"));
            return (Column(Icon("Residents/costume", 128), window._body), buttons);
        }));

    [Authored]
    private Label _body = null!;

    private int _costumeId;

    [Authored]
    public Button PutOnButton { get; private set; } = null!;

    /// <summary>Gets the costume's id.</summary>
    public Action<int>? OnPutOnCostume { get; set; }

    /// <summary>The answer of the OK button and of the back key.</summary>
    public Action? OnOk { get; set; }

    /// <param name="costumeId">0 for the default costume.</param>
    public void Show(int residentId, int costumeId)
    {
        _costumeId = costumeId;
        _body.Text = LocalizedString.ReplaceWithKey(
            "costume_new_body", "name", LocalizeUtil.GetResidentName(residentId));
        Present(residentId, costumeId);
    }

    public override void OnBack() => Answer(() => OnOk?.Invoke());

    protected override void OnCreate() => PutOnButton.Clicked += () => Answer(() => OnPutOnCostume?.Invoke(_costumeId));

    private void Answer(Action answer)
    {
        if (IsInMotion)
            return;

        OnPoppedFromStack += answer;
        Hide();
    }
}
