namespace Vantry.Game;

/// <summary>The result of a tutorial puzzle. After the third, the builder explains the presents that he gets.</summary>
public sealed class TutorialResult : ResultPresenter
{
    public static readonly Template<Result> Template = Result.TemplateWith<TutorialResult>();

    [Authored]
    public Template<TutorialPopup> TutorialPopupPrefab { get; set; } = TutorialPopup.Template;

    protected override ResultState.IStateFactory CreateStateFactory() => Model.ResultData.SpotId % 10 == 3
        ? new TutorialStateFactory(TutorialPopupPrefab)
        : base.CreateStateFactory();

    /// <summary>Builds the states as usual, but for the presents.</summary>
    public sealed class TutorialStateFactory(Template<TutorialPopup> popup) : ResultState.IStateFactory
    {
        private readonly ResultState.DefaultStateFactory _default = new();

        public ResultState.StateBase Create(Type type, ResultState.StateBase currentState) =>
            type == typeof(ResultState.Present)
                ? new ResultState.TutorialResultPresentState(currentState, popup)
                : _default.Create(type, currentState);
    }
}
