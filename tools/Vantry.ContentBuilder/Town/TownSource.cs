/*
 * Parses the town's plan for build jobs and resolves references to it inside other JSON texts.
 * FillPlaces goes through Read for each match, so a malformed plan surfaces there too as a
 * ContentException.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Vantry.ContentBuilder;

/// <summary>The town's plan as the designer wrote it.</summary>
internal static partial class TownSource
{
    public const string File = "town/plan.json";

    /// <summary>
    /// The quotes belong to the match, so the replacement becomes a JSON array, not a string. Nine
    /// digits at most keep the number within int.
    /// </summary>
    [GeneratedRegex("\"town:([a-z]*)/?([0-9]{0,9})\"")]
    private static partial Regex Place { get; }

    public static TownPlan Read(JobContext job)
    {
        job.DependOnCodeOf(typeof(TownPlan));
        try
        {
            return TownPlan.Parse(job.ReadBytes(File));
        }
        catch (JsonException exception)
        {
            // LineNumber counts from zero, hence the added one.
            throw new ContentException(File, (int)(exception.LineNumber ?? 0) + 1, exception.Message);
        }
    }

    /// <summary>Puts the plan's position in the place of each text such as "town:spots/3" in a description.</summary>
    public static string FillPlaces(JobContext job, string file, string json) => Place.Replace(json, place =>
    {
        var plan = Read(job);
        var places = place.Groups[1].Value switch
        {
            "spots" => plan.Spots,
            "facilities" => plan.Facilities,
            "areas" => plan.Areas,
            _ => null,
        };
        // An empty number, as in "town:spots", matches the pattern but fails here and throws.
        return int.TryParse(place.Groups[2].Value, CultureInfo.InvariantCulture, out var id)
            && places is not null && places.TryGetValue(id, out var position)
            ? FormattableString.Invariant($"[{position.X}, {position.Y}]")
            : throw new ContentException(
                file, json.AsSpan(0, place.Index).Count('\n') + 1, $"The town's plan has no {place.Value}.");
    });
}
