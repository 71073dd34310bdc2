/*
 * Plans one job for each font, which copies the file's bytes unchanged from the installed npm
 * packages into the built-in content.
 */
namespace Vantry.ContentBuilder;

/// <summary>Ships the three fonts, in weights that look alike side by side.</summary>
public sealed class FontStep : IContentStep
{
    public const string Latin = Packages + "nunito/800ExtraBold/Nunito_800ExtraBold.ttf";
    public const string Japanese = Packages + "m-plus-rounded-1c/700Bold/MPLUSRounded1c_700Bold.ttf";
    public const string Chinese = Packages + "noto-sans-tc/700Bold/NotoSansTC_700Bold.ttf";

    private const string Packages = "node_modules/@expo-google-fonts/";

    public IEnumerable<Job> Plan(ContentFolder folder) =>
        [Copy(Latin, nameof(Latin)), Copy(Japanese, nameof(Japanese)), Copy(Chinese, nameof(Chinese))];

    /// <summary>
    /// The constant's own name becomes the file name, as in Fonts/Latin.ttf, so renaming a constant
    /// renames what is shipped.
    /// </summary>
    private static Job Copy(string source, string name) =>
        new(source, job => job.Write($"{ContentFolder.BuiltIn}Fonts/{name}.ttf", job.ReadBytes(source)));
}
