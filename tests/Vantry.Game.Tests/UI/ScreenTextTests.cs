using System.Reflection;
using System.Text.RegularExpressions;

namespace Vantry.Game.Tests;

/// <summary>
/// Every built-in template in every language, as it stands before any code fills it: each text it shows is a real
/// text, drawn with glyphs the fonts have, and inside its box wherever the template is a whole window. With
/// <c>VANTRY_SCREENS</c> set to a folder, each is also saved there as a picture to look over.
/// </summary>
public sealed partial class ScreenTextTests : TownTest
{
    private static readonly string? s_pictures = Environment.GetEnvironmentVariable("VANTRY_SCREENS");

    // Parts that start only inside the screen that holds them, or after it has opened them.
    private static readonly HashSet<string> NeedOpening =
        ["MapUI", "ResultView", "WeeklyRanking", "WeeklyRankingLayer", "WeeklyRankingView"];

    public static TheoryData<string> Languages =>
        [.. Enum.GetValues<Language.Type>().Select(Language.ConvertTypeToSuffix)];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_template_shows_real_texts_that_fit(string language)
    {
        LocalizedString.Instance.LoadFromFile(language);
        User.CurrentLanguage = language;
        LoadItemIcons();
        List<string> faults = [];
        foreach (var (name, build) in Templates().Where(template => !NeedOpening.Contains(template.Name)))
        {
            var root = build();
            var canvas = Host.Spawn(Kit.ScreenCanvas(root).SortedAt(1).Node);
            root.Node.Find<Animator>()?.SetTrigger("Show");
            Host.StepSeconds(1);
            foreach (var label in root.Node.FindAllInChildren<Label>().Where(label => label is { Node.IsActive: true, Text.Length: > 0 }))
            {
                if (KeyLike().IsMatch(label.Text))
                    faults.Add($"{name}: the key \"{label.Text}\" shows");
                else if (label.HasMissingGlyphs)
                    faults.Add($"{name}: \"{label.Text}\" has characters that no font has");
                else if (root is UIGroup && label.Overflows)
                    faults.Add($"{name}: \"{label.Text}\" does not fit its box");
            }

            if (s_pictures is not null)
                Host.SavePng(Path.Combine(Directory.CreateDirectory(Path.Combine(s_pictures, language)).FullName, $"{name}.png"));
            canvas.DestroyImmediately();
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>Each public static template of the game's components, by the name of the type that holds it.</summary>
    private static IEnumerable<(string Name, Func<Component> Build)> Templates() =>
        typeof(VantryGame).Assembly.GetTypes()
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static)
                .Where(field => field.FieldType.IsGenericType
                    && field.FieldType.GetGenericTypeDefinition() == typeof(Template<>)
                    && field.FieldType.GetGenericArguments()[0].IsSubclassOf(typeof(Component)))
                .Select(field => (Name: field.Name == "Template" ? type.Name : $"{type.Name}.{field.Name}", field)))
            .OrderBy(entry => entry.Name, StringComparer.Ordinal)
            .Select(entry => (entry.Name, (Func<Component>)(() => Build(entry.field))));

    private static Component Build(FieldInfo field)
    {
        var template = field.GetValue(null)!;
        return (Component)template.GetType().GetMethod(nameof(Template<>.Build))!.Invoke(template, null)!;
    }

    [GeneratedRegex("^[a-z][a-z0-9]*(_[a-z0-9]+)+$")]
    private static partial Regex KeyLike();
}
