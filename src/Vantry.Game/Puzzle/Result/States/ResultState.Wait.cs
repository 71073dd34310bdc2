namespace Vantry.Game;

public static partial class ResultState
{
    /// <summary>A pause. A skip ends it, and skips the next step too.</summary>
    public sealed class Wait(StateBase previous) : StateBase(previous)
    {
        private const float Seconds = 1;

        private Tween? _delay;

        public Type NextState { get; set; } = typeof(Hide);

        public override void OnStart() => _delay = After(Seconds, OnFinished);

        public override void OnSkipped()
        {
            _delay?.Kill();
            ChangeStateAndSkip(NextState);
        }

        protected override void OnFinished() => ChangeState(NextState);
    }
}
