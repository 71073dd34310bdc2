/*
 * Pins down the JSON that JsonResolver reads and writes, mostly by passing a text through Rewrite
 * and comparing the result. Malformed or mistyped values must surface as JsonException.
 */
using System.Text.Json;

namespace Vantry.Game.Tests;

public sealed class JsonResolverTests
{
    [Fact]
    public void Texts_escape_only_what_JSON_demands()
    {
        // Accents, the wide space, the emoji and <&'+> must stay as they are; only the quote, the
        // backslash and control characters are escaped.
        const string Json = """{"z":"é 町　🐻 <&'+> \"\\\n\u0001","a":null}""";

        Assert.Equal(Json, Rewrite<OrderedDictionary<string, string>>(Json));
    }

    [Fact]
    public void Number_keys_are_quoted_and_keep_their_order_and_a_null_map_keeps_its_default()
    {
        // Key 7 occurs twice: the later value 2 wins, and 12 stays in front because keys are not
        // sorted.
        Assert.Equal("""{"0":{"12":3,"7":2}}""", Rewrite<ObscuredItemCount>("""{"0":{"12":3,"7":1,"7":2}}"""));
        Assert.Equal("""{"0":{}}""", Rewrite<ObscuredItemCount>("""{"0":null}"""));
    }

    /// <summary>
    /// Keys 2, 3 and 4 must come back as plain values, with null kept as null.
    /// </summary>
    [Fact]
    public void Observables_are_bare_values_and_a_null_text_is_not_replaced() =>
        Assert.Contains("""
            "2":7,"3":null,"4":null,
            """, Rewrite<UserData>("""{"2":7,"3":null,"4":null}"""));

    // The file store sets a file aside for this one exception, so no other may escape.
    [Theory]
    [InlineData("""{"g":"1"}""")]
    [InlineData("""{"g":2147483648}""")]
    [InlineData("""{"2":null}""")]
    [InlineData("""{"2":1.5}""")]
    [InlineData("""{"3":{}}""")]
    [InlineData("""{"4":"\ud800"}""")]
    [InlineData("""{"7":{"0":{"0":{"one":1}}}}""")]
    public void A_value_of_the_wrong_kind_is_a_parse_error(string json) =>
        Assert.Throws<JsonException>(() => JsonResolver.Deserialize<UserData>(json));

    /// <summary>Reads a record and writes it again.</summary>
    internal static string Rewrite<T>(string json) => JsonResolver.SerializeToText(JsonResolver.Deserialize<T>(json));
}
