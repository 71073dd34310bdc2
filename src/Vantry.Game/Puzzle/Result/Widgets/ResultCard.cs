using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>A card beside the result: a picture that items fly to, over the gauge that they fill.</summary>
public abstract class ResultCard : Component
{
    /// <summary>From the card to its picture, for animation clips.</summary>
    public const string PicturePath = "Stage/Picture";

    [Authored]
    private Label _name = null!;

    [Authored]
    private ParticleSystem _sparkles = null!;

    [Authored]
    private Node _target = null!;

    /// <summary>Where the items arrive. Its children are those on their way.</summary>
    public Node Target => _target;

    [Authored]
    protected Image Illust { get; private set; } = null!;

    [Authored]
    protected ProgressBarAnimation Bar { get; private set; } = null!;

    /// <summary>Greets the first item.</summary>
    public void Celebrate()
    {
        _sparkles.Play();
        AudioManager.Instance.PlaySE(App.Resources.Sound("se_item_get"));
    }

    /// <summary>All cards have one size, so that each covers the one before.</summary>
    /// <param name="badge">Builds what stands before the gauge.</param>
    protected static T Build<T>(string captionKey, Tone tone, Func<T, Component> badge)
        where T : ResultCard, new() => Compose<T>(card => Panel(Column(
                card._name = Headline().FillWidth(),
                Inset(Stack(
                        Rays(440),
                        Stack(card.Illust = Icon("Common/empty", 380)).Named("Picture"),
                        card._sparkles = SparkleBurst(reach: 260)))
                    .Named("Stage").Height(450).FillWidth(),
                Row(
                        badge(card),
                        Column(
                                Caption(captionKey),
                                Gauge(GaugeFill(tone).Having(card.Bar = new ProgressBarAnimation())))
                            .Gap(4).FillWidth())
                    .Gap(Theme.SmallGap).Height(104).FillWidth(),
                Area().Anchored(Anchor.Center, y: 20).KeepNode(out card._target)))
            .Size(600, 790).Anchored(Anchor.Center).Hidden());

    protected void Present(string name)
    {
        Node.SetActive(true);
        _name.Text = name;
    }
}
