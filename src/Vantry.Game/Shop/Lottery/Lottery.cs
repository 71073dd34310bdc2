using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>The gacha.</summary>
public sealed class Lottery : UIGroupWindow
{
    public static readonly Template<Lottery> Template = new(() =>
        Popup<Lottery>(width: 1000, _ => Column(Ribbon("mp_gacha"), CloseButton().GoesBack()))
            .GoesBackOnTapBeside());

    public void Open(int gachaId) => Show();
}
