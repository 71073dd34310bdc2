/*
 * Builds the device record that request bodies carry, reading the model, system, version and
 * language from App.Device as each instance is constructed; only the token comes from the caller,
 * and a null one becomes empty text.
 */
using System.Globalization;

namespace Vantry.Game;

public static partial class ApiRequestSchema
{
    /// <summary>The records that several requests share.</summary>
    public static class Difinition
    {
        /// <summary>Describes the device that it is made on.</summary>
        public sealed class Device()
        {
            public Device(string? token)
                : this() => this.token = token ?? "";

            public string? model { get; set; } = App.Device.Model;

            public string? os_version { get; set; } = App.Device.OperatingSystem;

            public string? application_version { get; set; } = App.Device.AppVersion;

            public string? token { get; set; } = "";

            /// <summary>The system's language, such as "Japanese" or "ChineseTraditional".</summary>
            public string? language { get; set; } = LanguageOf(App.Device.Culture);

            /// <summary>
            /// Climbs the culture's parents: ja-JP goes to ja, whose parent is nameless, giving
            /// "Japanese". The Chinese cases come before the parent test because zh-TW would
            /// otherwise climb past zh-Hant to plain "Chinese".
            /// </summary>
            private static string LanguageOf(CultureInfo culture) => culture switch
            {
                { Name: "" } => "Unknown",
                { Name: "zh-Hant" } => "ChineseTraditional",
                { Name: "zh-Hans" } => "ChineseSimplified",
                { Parent.Name: "" } => culture.EnglishName,
                _ => LanguageOf(culture.Parent),
            };
        }
    }
}
