/*
 * Writes a complete little content folder for tests: tables, texts, one asset, pages and rewards,
 * with figures that stay fixed when the game's own change. The constructor writes it all through
 * Write, which a test can call again to replace or add a file before something reads the folder.
 * The tables refer to each other by id, and some sums in the comments rest on several of them, so
 * a changed number has to be followed through.
 */
namespace Vantry.Testing;

/// <summary>A small "served" folder with known numbers, for tests that must not follow the game's balancing.</summary>
public sealed class SampleContent : IDisposable
{
    public const string Package = "itemicon-0123";
    /// <summary>
    /// Begins with the package's name, and is the one entry that assets.json lists.
    /// </summary>
    public const string Descriptor = Package + "-info";
    /// <summary>
    /// Is relative to the pages folder, where the constructor puts it.
    /// </summary>
    public const string NewsPage = "production/en/index.html";

    // Ten rewards of coins, told apart by their amounts: 1 to 7 for group scores, 101 to 103 for ranks.
    private const string Rewards = """
        {
          "welcome": [{ "type": 2, "item_id": 0, "count": 30 }, { "type": 4, "item_id": 1, "count": 3 }],
          "comeback_after_days": 7,
          "comeback": [{ "type": 3, "item_id": 0, "count": 5 }],
          "campaign": [{ "type": 4, "item_id": 2, "count": 9 }],
          "group_scores": [
            { "score": 100, "gift": { "type": 1, "item_id": 0, "count": 1 } },
            { "score": 320, "gift": { "type": 1, "item_id": 0, "count": 2 } },
            { "score": 321, "gift": { "type": 1, "item_id": 0, "count": 3 } },
            { "score": 400, "gift": { "type": 1, "item_id": 0, "count": 4 } },
            { "score": 500, "gift": { "type": 1, "item_id": 0, "count": 5 } },
            { "score": 600, "gift": { "type": 1, "item_id": 0, "count": 6 } },
            { "score": 700, "gift": { "type": 1, "item_id": 0, "count": 7 } }
          ],
          "ranks": [
            { "up_to_rank": 1, "gifts": [{ "type": 1, "item_id": 0, "count": 101 }] },
            { "up_to_rank": 2, "gifts": [{ "type": 1, "item_id": 0, "count": 102 }] },
            { "up_to_rank": 10, "gifts": [{ "type": 1, "item_id": 0, "count": 103 }] }
          ],
          "coupons": {
            "Welcome": { "en": "Hi", "ja": "ようこそ", "zhtw": "歡迎", "pt": "Olá", "es": "Hola" },
            "Comeback": { "valid_days": 2, "en": "Comeback", "ja": "-", "zhtw": "-", "pt": "-", "es": "-" },
            "Campaign": { "en": "Campaign", "ja": "-", "zhtw": "-", "pt": "-", "es": "-" },
            "Package": { "en": "Package", "ja": "-", "zhtw": "-", "pt": "-", "es": "-" },
            "Rank": { "en": "Rank", "ja": "-", "zhtw": "-", "pt": "-", "es": "-" },
            "GroupScore": { "en": "GroupScore", "ja": "-", "zhtw": "-", "pt": "-", "es": "-" }
          }
        }
        """;

    /// <summary>
    /// Is made before the constructor's body runs, which writes into it at once.
    /// </summary>
    private readonly TemporaryFolder _folder = new();

    public SampleContent()
    {
        Write("tables/setting.json", """[{"id":1,"heart_recover_sec":300}]""");
        // The reward_gem of level 2 is the 5 among the gems found once in a lifetime.
        Write("tables/player_level.json", """
            [{"id":1,"required_xp":0,"max_heart":5},{"id":2,"required_xp":30,"max_heart":6,"reward_gem":5}]
            """);
        Write("tables/currency.json", """
            [{"id":1,"product_id":"gems","paid":100,"free":10},{"id":2,"product_id":"pack","paid":50,"free":0}]
            """);
        // Sells currency 2, the "pack", and holds items 8 and 7 of the next table.
        Write("tables/currency_package.json", """[{"id":1,"currency_id":2,"contents":[8,7]}]""");
        // Type 2 is what the sums below count as gems, so item 7 with its 900 adds nothing. Item
        // 21 enters a play three times, as treasure, as event drop and through a support: with a
        // count of 3, the most would be (5 + 3 + 3) x 3 + 3 = 36.
        Write("tables/item.json", """
            [{"id":7,"type":1,"item_id":0,"count":900},{"id":8,"type":11,"item_id":2,"count":1},
             {"id":21,"type":2,"item_id":0,"count":2},{"id":22,"type":2,"item_id":0,"count":5}]
            """);

        // Found gems: a play drops at most (5 + 2 + 2) x 3 + 2 = 29; once in a lifetime 10 + 5; each day 3, 4 and 15.
        Write("tables/stage.json", """[{"id":101,"drop_item_id":[22,7],"treasure_contents":[21,7]}]""");
        Write("tables/limited_event.json", """[{"id":1,"drop_ids":[21]}]""");
        // Support 1 gives the factor 3, and support 2 the last 2 of the sum, through item 21.
        // Support 3 targets only item 7 and so leaves the gems alone.
        Write("tables/resident_support.json", """
            [{"id":1,"type":3,"value":3},{"id":2,"type":6,"target":[21,7]},{"id":3,"type":7,"value":150,"target":[7]}]
            """);
        // Facility 1 yields its 3 gems once in 86400 seconds, which is a day; facility 2 is
        // quicker but yields type 1.
        Write("tables/production_facility.json", """
            [{"id":1,"interval_sec":86400,"produce_item_type":2,"produce_item_count":3},
             {"id":2,"interval_sec":3600,"produce_item_type":1,"produce_item_count":80}]
            """);
        // Only the first reward is in gems, the 10 of the lifetime sum.
        Write("tables/challenge.json", """
            [{"id":1,"reward_type":2,"reward_count":10},{"id":2,"reward_type":1,"reward_count":100}]
            """);
        // Rows 1 and 2 share their type and group and differ in the count. Row 3 pays no gems, and
        // row 4 holds the 15.
        Write("tables/daily_challenge.json", """
            [{"id":1,"daily_type":1,"group":0,"reward_type":2,"reward_count":3},
             {"id":2,"daily_type":1,"group":0,"reward_type":2,"reward_count":4},
             {"id":3,"daily_type":1,"group":1,"reward_type":3,"reward_count":2},
             {"id":4,"daily_type":2,"group":0,"reward_type":2,"reward_count":15}]
            """);
        Write("tables/daily_event.json", """[{"id":1,"required_gem":20}]""");

        // March and April 2027, UTC.
        Write("tables/campaign.json", """
            [{"id":1,"started_at":1803859200,"finished_at":1806537599},
             {"id":2,"started_at":1806537600,"finished_at":1809129599}]
            """);
        // The backslashes reach the file, so the text has real quotation marks once the JSON is
        // parsed.
        Write("texts/en.json", """{"greeting":"Hello \"you\""}""");
        Write("texts/ja.json", """{"greeting":"こんにちは"}""");
        Write("assets.json", $"""["{Descriptor}"]""");
        // Only the name is interpolated; the braces in the second literal are plain JSON.
        Write($"assets/{Descriptor}", """{"name":"itemicon"}""");
        Write($"assets/{Package}", "pictures");
        Write($"pages/{NewsPage}", "<h1>News</h1>");
        Write("pages/privacypolicy/index.html", "<h1>Privacy</h1>");
        // Scores 320 and 321 lie one point apart, so a comparison that is off by one shows up as 2
        // coins instead of 3.
        Write("rewards.json", Rewards);
    }

    public string Path => _folder.Path;

    /// <summary>
    /// Replaces a file that exists and makes the folders it needs. The name has to be relative,
    /// since Path.Combine drops the first part before a rooted one.
    /// </summary>
    public void Write(string name, string text)
    {
        // The property Path hides the class of that name here, hence the full name.
        var file = new FileInfo(System.IO.Path.Combine(Path, name));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
    }

    public void Dispose() => _folder.Dispose();
}
