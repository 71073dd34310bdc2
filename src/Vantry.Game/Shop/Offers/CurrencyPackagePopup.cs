using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>Announces a gem package that has come on offer.</summary>
public sealed class CurrencyPackagePopup : UIGroupWindow
{
    public static readonly Template<CurrencyPackagePopup> Template = new(() =>
        Popup<CurrencyPackagePopup>(width: 1000, _ => Column(Ribbon("mp_shop"), CloseButton().GoesBack()))
            .GoesBackOnTapBeside());

    public Action? OnClose { get; set; }

    public void Open(string name, int gem, IReadOnlyList<int> items, int remainCount, long endAt) => Show();

    protected override void OnCreate() => OnPoppedFromStack += () => OnClose?.Invoke();
}
