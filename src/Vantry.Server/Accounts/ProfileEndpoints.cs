using System.Globalization;
using System.Text;
using Dapper;

namespace Vantry.Server;

/// <summary>The name, icon and level that the ranking shows.</summary>
internal static class ProfileEndpoints
{
    // Typed names hold eight characters, but the default name is a prefix and up to four digits.
    private const int LongestName = 32;

    private static readonly Rune s_joiner = new(0x200D);
    private static readonly Rune s_emojiStyle = new(0xFE0F);

    public static void Map(ApiRoutes api)
    {
        api.Get("profile", Read);
        api.Post<Profile, Profile>("profile/update", Update);
    }

    public static Profile Read(ApiCall call)
    {
        var (name, icon, level) = call.Db.QuerySingle<(string, int, int)>(
            "SELECT name, icon, level FROM account WHERE id = @UserId", new { call.UserId });
        return new Profile(name, icon, level);
    }

    private static Profile Update(ApiCall call, Profile profile)
    {
        ApiException.ThrowUnless(IsAcceptable(profile.UserName), ApiError.NameRefused);
        ApiException.ThrowUnless(profile.UserIcon > 0 && profile.UserLevel > 0, ApiError.MalformedRequest);
        call.Db.Execute(
            "UPDATE account SET name = @UserName, icon = @UserIcon, level = @UserLevel WHERE id = @UserId",
            new { call.UserId, profile.UserName, profile.UserIcon, profile.UserLevel });
        return profile;
    }

    // Invisible and direction-changing characters would let a name pass for another one in the ranking. Of them,
    // only the joiner inside an emoji, between two pictures, may stay.
    private static bool IsAcceptable(string name)
    {
        Rune[] runes = [.. name.EnumerateRunes()];
        return runes.Length <= LongestName
            && runes.Any(rune => Rune.GetUnicodeCategory(rune) is not UnicodeCategory.SpaceSeparator)
            && Enumerable.Range(0, runes.Length).All(at => IsAllowedAt(runes, at));
    }

    private static bool IsAllowedAt(Rune[] runes, int at) => Rune.GetUnicodeCategory(runes[at]) switch
    {
        UnicodeCategory.Control or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator => false,
        UnicodeCategory.Format => runes[at] == s_joiner && at > 0 && at < runes.Length - 1
            && (runes[at - 1] == s_emojiStyle || IsPicture(runes[at - 1])) && IsPicture(runes[at + 1]),
        _ => true,
    };

    // A pictograph, or the skin tone that may follow one. Other modifier symbols, such as ^ or `, are no pictures.
    private static bool IsPicture(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.OtherSymbol || rune.Value is >= 0x1F3FB and <= 0x1F3FF;

    internal sealed record Profile(string UserName, int UserIcon, int UserLevel);
}
