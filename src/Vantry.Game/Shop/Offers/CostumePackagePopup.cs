using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>Announces the costume packages.</summary>
public sealed class CostumePackagePopup : UIGroupWindow
{
    public static readonly Template<CostumePackagePopup> Template = new(() =>
        Popup<CostumePackagePopup>(width: 1000, _ => Column(Ribbon("mp_shop"), CloseButton().GoesBack()))
            .GoesBackOnTapBeside());

    public Action? OnClose { get; set; }

    public void Open(InfoPopupData data) => Show();

    protected override void OnCreate() => OnPoppedFromStack += () => OnClose?.Invoke();
}
