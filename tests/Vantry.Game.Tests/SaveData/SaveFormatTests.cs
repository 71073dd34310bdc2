/*
 * Fixes the written form of the save, the backup and the side files, so that files already on a
 * player's disk can still be read. PlayedSave and NewSave are exact texts, in which the order of
 * the members matters as much as their names. The tests put a text on the disk in sealed form, let
 * the game load it, and compare what is written back or what each member holds. SaveSafetyTests
 * uses PlayedSave as well.
 */
using System.IO.Compression;

namespace Vantry.Game.Tests;

public sealed class SaveFormatTests : SaveTest
{
    /// <summary>A save in which every record holds something.</summary>
    internal static string PlayedSave => """
        {"version":"1.0.0","5":"token",
        "6":{"0":{"12":{"0":3,"1":2},"5":{"0":1,"1":0}}},
        "7":{"0":{"0":{"2":4,"1":3}},"1":{"0":{"3":7}},"2":{"0":{"1":2}},"3":{"0":{"4":1}},"4":{"0":{"7":9}},
        "5":{"0":{"1":1}}},
        "8":{"0":250},"9":{"0":70,"1":40},"a":{"0":4,"1":639402774000000000,"3":6},
        "b":{"1":{"2":{"4":12,"5":true,"0":2,"1":3,"2":1,"3":639402768000000001}}},
        "c":{"0":{"3":{"FacilityId":3,"0":3,"1":639402768000000003}}},
        "d":{"0":[{"0":1,"1":0,"2":120},{"0":13,"1":3,"2":2}],"1":[]},
        "e":{"0":{"0":{"12":{"0":{"3":2}}}},"1":5,"2":{"0":{"1":1}},"3":{"0":{"2":2}},"4":{"0":{"2":3}},
        "5":{"0":{"2":4}},"6":true,"7":{"0":{"12":{"0":{"3":1}}}},"8":8,"9":9,"10":10,"11":false,"12":true},
        "f":{"0":{"9":1,"5":1}},"g":17,"h":{"0":86400,"1":true,"2":40,"3":500},
        "i":{"1":[{"1":12,"2":3,"3":4}],"2":1804636800,"3":[{"0":4,"1":1,"2":2,"3":11,"4":5}],"4":[],
        "5":1804464000,"6":[]},
        "j":{"0":true,"1":[3,12]},"k":2,"l":{"0":1804723200},
        "m":{"1":{"7":{"0":7,"2":true,"3":10}},"2":{"1":7},"3":2,"4":[7]},"n":{"0":[6]},"o":1804680000,
        "p":{"4":true,"0":{"5":{"0":5,"1":2,"2":-1}},"1":[3],"3":[5]},"q":true,"r":false,
        "s":{"0":[12],"1":true},"t":{"0":[2]},"v":true,
        "w":{"1":{"5":{"0":5,"2":true,"3":false}},"2":[],"3":false},
        "0":42,"1":"","2":15,"3":"ピーター","4":"ja","fistdl":false,"canreceive":true,"nextcoupontime":99,"u":4}
        """.Replace("\n", "", StringComparison.Ordinal);

    /// <summary>
    /// What a save without any data is written as. The line breaks serve the layout here and are
    /// taken out, because the serializer writes one line.
    /// </summary>
    private static string NewSave => """
        {"version":"","5":"","6":{"0":{}},
        "7":{"0":{"0":{}},"1":{"0":{}},"2":{"0":{}},"3":{"0":{}},"4":{"0":{}},"5":{"0":{}}},
        "8":{"0":0},"9":{"0":100,"1":100},"a":null,"b":{"1":{}},"c":{"0":{}},"d":{"0":[],"1":[]},
        "e":{"0":null,"1":0,"2":null,"3":null,"4":null,"5":null,"6":false,"7":null,"8":0,"9":0,"10":0,"11":false,
        "12":false},
        "f":{"0":{}},"g":0,"h":{"0":0,"1":false,"2":0,"3":0},"i":{"1":[],"2":0,"3":[],"4":[],"5":0,"6":[]},
        "j":{"0":false,"1":[]},"k":0,"l":{"0":0},"m":{"1":{},"2":{},"3":0,"4":[]},"n":{"0":[]},"o":0,
        "p":{"4":false,"0":{},"1":[],"3":[]},"q":false,"r":false,"s":{"0":[],"1":false},"t":{"0":[]},"v":false,
        "w":{"1":{},"2":[],"3":true},
        "0":-1,"1":"","2":0,"3":"Peter","4":"","fistdl":true,"canreceive":true,"nextcoupontime":0,"u":1}
        """.Replace("\n", "", StringComparison.Ordinal);

    [Theory]
    [InlineData("{}")]
    [InlineData("""{"6":null,"7":{"0":null,"1":{"0":null}},"8":null,"a":null,"d":{"0":null},"m":{"4":null}}""")]
    [InlineData("""{"zz":{"deep":[1,{"0":2}]},"9":{"2":5},"w":{},"g":3,"g":0}""")]
    public void Missing_null_and_unknown_members_leave_a_new_save(string json) =>
        Assert.Equal(NewSave, Json(JsonResolver.Deserialize<UserData>(json)));

    [Fact]
    public void A_played_save_is_written_back_exactly_to_the_file_and_to_the_backup()
    {
        // The file has to be there before User is first used, because the save is loaded on that
        // first use. The constructor of the base class does not touch User for this test to be
        // spoiled.
        WriteFile(UserData.FileName, PlayedSave);

        User.Save();

        Assert.Equal(PlayedSave, ReadFile(UserData.FileName));
        // A backup is the same JSON compressed with gzip and written as Base64, without the seal
        // that the file on the disk carries.
        using var gzip = new GZipStream(
            new MemoryStream(Convert.FromBase64String(User.ToBackup())), CompressionMode.Decompress);
        Assert.Equal(PlayedSave, new StreamReader(gzip).ReadToEnd());
    }

    // A round trip cannot show two members of one type that have swapped keys.
    [Fact]
    public void Each_key_reaches_its_own_member()
    {
        WriteFile(UserData.FileName, PlayedSave);
        var (items, log, resident) = (User.ItemData, User.Log, User.Resident.GetResident(2)!);

        // Level and experience are linked, but only the experience is in the save, as 15.
        Assert.Equal((42, 15, 4, 17, 2), (User.ID, User.Xp.CurrentValue, User.UserIconId.CurrentValue, User.TutorialId,
            User.LastOpenedChallengeTab));
        Assert.Equal((true, false), (User.LotteryTutorialFinished, User.LotteryDiscountedFinished.Value));
        Assert.Equal((70, 40), (User.SettingData.SoundEffectVolume, User.SettingData.BackgroundMusicVolume));
        // The five counters share one layout, so each holds a different number and a swapped key
        // would show.
        Assert.Equal([3, 7, 2, 1, 9], [items.Booster.GetCount(1), items.BuildingMaterial.GetCount(3),
            items.SpotKey.GetCount(1), items.Present.GetCount(4), items.Coupon.GetCount(7)]);
        // The last three tallies are all read with id 2 and hold 2, 3 and 4, so none can stand in
        // for another.
        Assert.Equal([2, 1, 1, 2, 3, 4], [log.PuzzlePlayedCount.GetCount(12, 3), log.PuzzleClearCount.GetSum(12),
            log.BoosterUsedCount.GetCount(1), log.ResidentSupportCount.GetCount(2),
            log.MapResidentPresentCount.GetCount(2), log.BoosterPurchasedCount.GetCount(2)]);
        Assert.Equal((3, 1, 12), (resident.FriendshipLevel, resident.SentPresentCount, resident.CurrentCostume));
        // Of the two lists in this record one holds 3 and the other 5, so swapping their keys
        // would turn both answers round.
        Assert.Equal((true, false), (User.UserHintItem.Unlocked(5), User.UserHintItem.UnlockedHint(5)));
    }

    [Fact]
    public void An_old_backup_becomes_the_live_record_and_its_password_leaves_the_save()
    {
        // {"0":42,"1":"old-secret","2":15,"8":{"0":250}}, compressed by another program.
        UserData.FromBackup("H4sIAAAAAAACA6tWMlCyMjHSUTJUslLKz0nRLU5NLkotUdJRMlKyMjTVUbJQsqoGqTEyNaitBQAICossLgAAAA==");
        // Restoring a backup changes only the record in memory. Nothing is on the disk until the
        // save below.
        Assert.False(UserData.Exist);

        User.Save();
        Relaunch();

        // The password is still known after the relaunch although the file no longer has it, so it
        // is kept outside the save. Level 2 follows from the 15 experience in the backup.
        Assert.Equal((42, "old-secret", 2, 250), (User.ID, User.PassWord, User.Level.CurrentValue,
            User.ResourceData.Coin.CurrentValue));
        Assert.DoesNotContain("old-secret", ReadFile(UserData.FileName), StringComparison.Ordinal);
    }

    [Fact]
    public void The_side_files_have_their_names_and_layouts()
    {
        RoundTrip<UserBuildingNotificationData>("qdqa.oz", """{"0":[4,2],"1":[7]}""");
        RoundTrip<UserDeviceChangeData>("qdp.dcc", """{"code":"AB12"}""");
        RoundTrip<UserLatestNewsData>("qdna.oz", """{"0":true,"1":"Wed","2":5,"3":6,"4":7}""");
        RoundTrip<UserChallengeNotificationData>("qdca.oz", """{"0":true,"1":false,"2":[1,2]}""");
        RoundTrip<UserRankingData>("qdrank.ozj", """
            {"NoticeData":{"NeedToNotify":true,"ExistPreviousReward":false},"ranking_id":3,"ranking_started_at":9}
            """);
        // A transaction slot that is null and two that are filled must both survive. The closing
        // line break of a raw literal is not part of its text.
        RoundTrip<VirtualCurrencyTransactionData>("qdvt.orzj", """
            {"0":{"0":4,"1":1,"2":5,"3":"a"},"1":null,"2":{"0":8,"1":[{"0":10,"1":7,"2":1}],"2":"b"}}
            """);
        // The crc is the largest unsigned 32-bit value, which a signed int could not hold. The
        // text is joined from two literals so that it has no line break inside.
        RoundTrip<UserAssetBundleData>("qdra.ab", """
            {"0":{"a":{"name":"a","asset_hash":"0f","crc":4294967295,"dependency":["b"]}},"1":7,
            """ + """
            "2":{"a":{"0":"a-0f-x","IsMetaAsset":false}}}
            """);

        void RoundTrip<T>(string name, string json)
            where T : SideFile<T>, ISideFile, new()
        {
            WriteFile(name, json);
            var loaded = SideFile<T>.Instance;
            // Deleting drops the shared instance as well as the file. The next Instance must
            // therefore differ from the text, which proves that the text was really read, and
            // asking for it must not create a file.
            SideFile<T>.Delete();
            Assert.NotEqual(json, Json(SideFile<T>.Instance));
            Assert.False(SideFile<T>.Exist());

            // The record loaded earlier is still held here, and saving it must bring back the same
            // text under the same name.
            loaded.Save();
            Assert.Equal(json, ReadFile(name));
        }
    }
}
