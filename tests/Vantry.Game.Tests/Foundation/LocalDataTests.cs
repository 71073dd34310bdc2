/*
 * Checks how LocalData stores encrypted records and what it does when a file is damaged, locked or
 * cannot be written. Each test puts bytes at FilePath, calls Load, Save or Delete, and then looks
 * at the record and the files left behind. The common rule is that existing player data is never
 * overwritten by the empty record that a failed load returns.
 */
using System.Text.Json;
using Map = System.Collections.Generic.OrderedDictionary<string, string>;

namespace Vantry.Game.Tests;

public sealed class LocalDataTests : IDisposable
{
    private const string FileName = "record.dat";

    // Made with openssl from the fixture's password, salt 10..1f and IV a0..af, then exchanged by hand.
    private static readonly byte[] s_foreignFile = Convert.FromHexString(
        "10a11213a41516a71819aa1b1c1d1eaf" + "a011a2a314a5a617a8a91aabacadae1f"
        + "5d3699ffa31c7ceb29f756d607d497c7a9175f61dc93373bb1513f97aecd36c0b9ca79bbaf59e3f517cf6ddd1244cc98");

    private readonly GameFixture _game = new();

    private string FilePath => _game.PathOf(FileName);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_file_made_by_other_means_loads_and_is_written_back_under_a_new_salt_and_IV()
    {
        File.WriteAllBytes(FilePath, s_foreignFile);
        var record = LocalData.Load<Map>(FileName);
        Assert.Equal("""{"greeting":"こんにちは","a":"b"}""", JsonResolver.SerializeToText(record));

        LocalData.Save(record, FileName);
        var first = File.ReadAllBytes(FilePath);
        LocalData.Save(record, FileName);
        var second = File.ReadAllBytes(FilePath);

        // The file is 16 bytes of salt, 16 of IV (some exchanged between the two) and the padded
        // cipher text, so equal content gives an equal length.
        Assert.Equal(s_foreignFile.Length, second.Length);
        Assert.NotEqual(first[..16], second[..16]);
        Assert.NotEqual(first[16..32], second[16..32]);
        Assert.Equal(record, LocalData.Load<Map>(FileName));
    }

    [Fact]
    public void Each_unreadable_file_is_set_aside_under_a_name_of_its_own()
    {
        // In turn: nothing, a header one byte short, a header alone, a broken last cipher block, a
        // wrong password, and then files that decrypt properly to no text, to null and to an array
        // instead of a map.
        byte[][] damaged =
        [
            [],
            s_foreignFile[..31],
            s_foreignFile[..32],
            s_foreignFile[..^1],
            SaveContainer.Seal("{}"u8, GameFixture.SettingsWith("SavePassword", "another password")),
            SaveContainer.Seal([], _game.Settings),
            SaveContainer.Seal("null"u8, _game.Settings),
            SaveContainer.Seal("[1]"u8, _game.Settings),
        ];

        foreach (var content in damaged)
        {
            File.WriteAllBytes(FilePath, content);
            Assert.Empty(LocalData.Load<Map>(FileName));
            // The load has moved the bad file away, so the save that follows is allowed and the
            // next round starts from a normal file.
            Assert.False(LocalData.Exist(FileName));
            LocalData.Save(new Map(), FileName);
        }

        // The copies are numbered from 1 in the order they were met, and each keeps its exact
        // bytes.
        Assert.Equal(damaged, damaged.Select((_, i) => File.ReadAllBytes($"{FilePath}.unreadable-{i + 1}")));
    }

    [Fact]
    public void A_file_that_failed_to_open_is_neither_replaced_nor_deleted_until_it_has_been_read()
    {
        File.WriteAllBytes(FilePath, s_foreignFile);
        using (File.Open(FilePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Assert.Empty(LocalData.Load<Map>(FileName));

        // The lock is already gone here; the refusal comes from the failed load, since saving now
        // would replace a good file with an empty record.
        Assert.Throws<IOException>(() => LocalData.Save(new Map(), FileName));
        Assert.Throws<IOException>(() => LocalData.Delete(FileName));
        Assert.Equal(s_foreignFile, File.ReadAllBytes(FilePath));

        // A successful read lifts the refusal, so the delete after it goes through.
        Assert.Equal(2, LocalData.Load<Map>(FileName).Count);
        LocalData.Delete(FileName);
        Assert.False(LocalData.Exist(FileName));
    }

    [Fact]
    public void A_failed_write_reaches_the_caller_and_leaves_the_old_file_whole()
    {
        File.WriteAllBytes(FilePath, s_foreignFile);
        // A directory under the temporary name makes the write fail before the real file is
        // touched. Depending on the platform this is an IOException or an
        // UnauthorizedAccessException, both of which derive from SystemException.
        Directory.CreateDirectory(FilePath + ".tmp");

        Assert.ThrowsAny<SystemException>(() => LocalData.Save(new Map(), FileName));

        Assert.Equal(s_foreignFile, File.ReadAllBytes(FilePath));
    }

    [Fact]
    public void A_backup_string_is_gzip_in_Base64_and_a_bad_one_is_an_error()
    {
        var record = LocalData.FromCompressedBase64<Map>("H4sIAAAAAAACA6tWSlKyUjJU0lFKBNJGSrUAr/7s0hEAAAA=");

        Assert.Equal(["b", "a"], record.Keys);
        Assert.Equal(record, LocalData.FromCompressedBase64<Map>(LocalData.ToCompressedBase64(record)));
        Assert.Throws<InvalidDataException>(() => LocalData.FromCompressedBase64<Map>("bm90IGd6aXAgYXQgYWxs"));
        // A null record can be packed, but unpacking refuses it instead of returning null.
        Assert.Throws<JsonException>(
            () => LocalData.FromCompressedBase64<Map>(LocalData.ToCompressedBase64<Map?>(null)));
    }
}
