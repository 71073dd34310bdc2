using System.Globalization;
using System.Text;
using Dapper;

namespace Vantry.Server;

/// <summary>The name, icon and level that the ranking shows.</summary>
internal static class ProfileEndpoints
{
    // Typed names hold eight characters, but the default name is a prefix and up to four digits.
    private const int LongestName = 32;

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

    private static bool IsAcceptable(string name)
    {
        var kinds = name.EnumerateRunes().Select(Rune.GetUnicodeCategory).ToList();
        return kinds.Count <= LongestName
            && kinds.Any(kind => kind is not (UnicodeCategory.SpaceSeparator or UnicodeCategory.Format))
            && !kinds.Any(kind =>
                kind is UnicodeCategory.Control or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator);
    }

    internal sealed record Profile(string UserName, int UserIcon, int UserLevel);
}
