using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>Presents a resident at full length, to a tune of its own.</summary>
public abstract class ResidentWindow : UIGroupWindow, IDisposable
{
    private readonly AssetBundleSpriteLoader _spriteLoader = new();

    [Authored]
    private Image _illust = null!;

    public void Dispose()
    {
        _spriteLoader.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The picture, with words beside it and buttons below.</summary>
    protected static T Build<T>(string titleKey, string jingle, Func<T, (Component Words, Component Buttons)> content)
        where T : ResidentWindow, new() => Popup<T>(width: 1240, window =>
        {
            var (words, buttons) = content(window);
            window._illust = Icon("Common/empty", 400).Anchored(Anchor.Center);
            var stage = Inset(Stack(Rays(460), window._illust)).Size(480, 500);
            return Column(Ribbon(titleKey), Row(stage, words.Width(600)).Gap(40).Padded(0, 12), buttons, Confetti());
        }).Having(new Jingle { Clip = App.Resources.Sound(jingle) });

    /// <param name="costumeId">0 for the default costume.</param>
    protected void Present(int residentId, int costumeId)
    {
        var picture = costumeId == 0
            ? AssetBundleName.GetResidentStandIllust(residentId)
            : AssetBundleName.GetCostumeStandIllust(costumeId);
        _spriteLoader.ReplaceSprite(picture, picture, _illust);
        Get<Jingle>().Play();
        Show();
    }

    protected override void OnDestroy() => Dispose();
}
