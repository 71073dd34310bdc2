namespace Vantry.Game;

/// <summary>Lets a sprite's colour or alpha wander at random, like a flame's.</summary>
public sealed class Flicker : Component
{
    private Color _targetColor;
    private float _targetAlpha;
    private float _elapsedTime;

    /// <summary>The one on this node when absent.</summary>
    [Authored]
    public SpriteRenderer? SpriteRenderer { get; set; }

    /// <summary>How often in a second a new target is drawn.</summary>
    [Authored]
    public float FlickerRate { get; set; }

    [Authored]
    public float LerpSpeed { get; set; }

    [Authored]
    public bool RandomAlpha { get; set; }

    [Authored]
    public float MinAlpha { get; set; }

    [Authored]
    public float MaxAlpha { get; set; }

    /// <summary>Whether each channel wanders between its values in the two colours.</summary>
    [Authored]
    public bool ColorRange { get; set; }

    [Authored]
    public Color Color1 { get; set; }

    [Authored]
    public Color Color2 { get; set; }

    protected override void OnStart()
    {
        SpriteRenderer ??= Get<SpriteRenderer>();
        (_targetColor, _targetAlpha) = (SpriteRenderer.Color, SpriteRenderer.Color.A);
    }

    protected override void OnUpdate()
    {
        _elapsedTime += App.Clock.Delta;
        if (_elapsedTime > 1 / FlickerRate)
            DrawTargets();

        var step = Math.Clamp(App.Clock.Delta * LerpSpeed, 0, 1);
        var color = ColorRange ? Color.Lerp(SpriteRenderer!.Color, _targetColor, step) : SpriteRenderer!.Color;
        SpriteRenderer.Color = RandomAlpha ? color with { A = float.Lerp(color.A, _targetAlpha, step) } : color;
    }

    private void DrawTargets()
    {
        var random = App.Random;
        if (RandomAlpha)
            _targetAlpha = random.Range(MinAlpha, MaxAlpha);
        if (ColorRange)
        {
            _targetColor = new Color(
                random.Range(Color1.R, Color2.R),
                random.Range(Color1.G, Color2.G),
                random.Range(Color1.B, Color2.B),
                random.Range(Color1.A, Color2.A));
        }

        _elapsedTime = 0;
    }
}
