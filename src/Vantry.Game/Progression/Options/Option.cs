using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>The settings.</summary>
public sealed class Option : UIGroupWindow
{
    public static readonly Template<Option> Template = new(() =>
        Popup<Option>(width: 1000, _ => Column(Ribbon("mp_option"), CloseButton().GoesBack()))
            .GoesBackOnTapBeside());

    public void Open() => Show();
}
