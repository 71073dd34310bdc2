namespace Vantry.Game;

/// <summary>The screen that follows a won play, and leads back to the town.</summary>
public sealed class Result : UIGroup
{
    public static readonly Template<Result> Template = new(() => Kit.Compose<Result>(_ => Kit.FullCanvas()));

    public PuzzleResultData? Data { get; private set; }

    public void Open(PuzzleResultData resultData)
    {
        Data = resultData;
        GlobalCanvas.Transition(SceneName.Map);
    }
}
