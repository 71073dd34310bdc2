using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>The backgrounds and crowns of the first three ranks, which the rows of the ranking share.</summary>
internal static class RankMedal
{
    private const int Medals = 3;

    /// <summary>The cell's background for a medal, or the plain one.</summary>
    public static Image Base(int place) =>
        Slab(place < Medals ? MedalColor(place) with { A = 0.45f } : Theme.Paper, cornerRadius: 18)
            .Stretched().Named(place < Medals ? $"Base{place + 1}" : "BaseNormal");

    public static Image Crown(int place) =>
        Icon("SpotDetail/crown", 56).Tinted(MedalColor(place) * new Color(1.05f, 1.05f, 1.05f));

    /// <summary>Shows the medal of ranks 1 to 3, or the plain background for those below; 0 shows neither.</summary>
    public static void Show(int rank, Image[] bases, Image normal, Image[] crowns)
    {
        for (var place = 0; place < bases.Length; place++)
        {
            bases[place].Node.SetActive(rank == place + 1);
            crowns[place].Node.SetActive(rank == place + 1);
        }

        normal.Node.SetActive(rank > bases.Length);
    }

    // Gold, silver and bronze.
    private static Color MedalColor(int place) => place switch
    {
        0 => Color.FromRgb(0xF2C14E),
        1 => Color.FromRgb(0xC9D3DC),
        _ => Color.FromRgb(0xD9935A),
    };
}
