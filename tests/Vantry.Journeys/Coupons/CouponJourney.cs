namespace Vantry.Journeys;

/// <summary>A new player in the town, with the server's welcome gifts waiting in the gift box.</summary>
public abstract class CouponJourney : IDisposable
{
    protected const int Peter = 1;
    protected const int Olive = 4;
    protected const int SundayBest = 1;
    protected const int WizardRobe = 4;
    protected const int Gazebo = 31;
    protected const int WishingTree = 32;
    protected const int WelcomeGems = 30;
    protected const int WelcomeCoins = 150;
    protected const int EventKey = 1;

    private readonly GiftedContent _content;

    protected CouponJourney(params (ItemType Type, int ItemId, int Count)[] welcome)
    {
        _content = new GiftedContent(welcome);
        Player = new Player(content: _content.Path);
        Player.EnterTown();
    }

    protected Player Player { get; }

    protected HeadlessHost Host => Player.Host;

    protected static UserData User => UserData.Instance;

    protected static int Gems => User.GetItemCount(ItemType.Gem, 0);

    protected static int Keys => User.GetItemCount(ItemType.SpotKey, EventKey);

    protected static Coupon Box => GlobalCanvas.UIStack.Node.FindInChildren<Coupon>()!;

    /// <summary>The gifts as the box lists them, by item type.</summary>
    protected static ItemType[] Listed => [.. Box.Presenter.Rows.Select(row => row.ItemType)];

    public void Dispose()
    {
        Player.Dispose();
        _content.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Opens the gift box from the town, and waits for its list.</summary>
    protected void OpenBox()
    {
        Player.Tap<MapUI>("mp_coupon");
        Player.See<Coupon>();
        Player.WaitFor("the gifts", () => Box.View.Scroller.Source is not null);
    }

    /// <summary>The button of a row, scrolled into view.</summary>
    protected Node ReceiveButton(int row) => CellOf(row).Node.Walk().First(node => node.Name == "cpn_receive");

    /// <summary>The cell of a row, scrolled into view.</summary>
    protected CouponCell CellOf(int row)
    {
        Box.View.Scroller.JumpTo(row);
        Host.StepSeconds(0.1);
        return Box.Node.FindAllInChildren<CouponCell>().Single(cell => cell.DataIndex == row);
    }

    protected static ObscuredResidentData ResidentOf(int residentId) => User.Resident.GetResident(residentId)!;

    /// <summary>Presses a row's own button.</summary>
    protected void Receive(int row)
    {
        Player.See<Coupon>();
        Host.Tap(ReceiveButton(row));
    }

    protected void ReceiveAll()
    {
        Player.Tap<Coupon>("cpn_receive_all");
        Assert.Contains(LocalizedString.Get("cpn_confirm_receive_all"), Player.Accept());
    }
}
