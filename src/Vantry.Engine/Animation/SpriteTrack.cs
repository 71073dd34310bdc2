namespace Vantry.Engine;

/// <summary>Shows sprites in turn on a node's sprite renderer, image or puppet part.</summary>
/// <param name="Path">From the animator's node; empty for that node itself.</param>
/// <param name="Keys">In order of time.</param>
public sealed record SpriteTrack(string Path, params IReadOnlyList<SpriteKey> Keys)
{
    internal Sprite? Evaluate(float time)
    {
        Sprite? shown = null;
        for (var i = 0; i < Keys.Count && (i == 0 || Keys[i].Time <= time); i++)
            shown = Keys[i].Sprite;
        return shown;
    }
}
