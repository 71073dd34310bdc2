/*
 * Turns an ApiType and its values into a signed web request. Both Create overloads end in
 * CreateInternal, which looks up the endpoint, builds the address and body, and adds the signature
 * and the versions of the data held on the device.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Vantry.Game;

// Building and signing a request.
public sealed partial class ApiRequest
{
    private const int SigningRounds = 12;

    public static string CreateURL(ApiType apiType) => URLManager.Api + Api.ApiRegistry[apiType].path;

    /// <summary>A request whose values are the query of a GET, or the JSON body of a POST.</summary>
    public static ApiRequest Create(ApiType apiType, Dictionary<string, object?>? param = null) =>
        Api.ApiRegistry[apiType].method switch
        {
            Method.POST => CreateInternal(apiType, query: "", GenericJson.Serialize(param ?? [])),
            Method.GET => CreateInternal(apiType, CreateQueryParameter(param ?? []), bodyJson: ""),
            _ => CreateInternal(apiType, query: "", bodyJson: ""),
        };

    /// <summary>A request whose body is a record of <see cref="ApiRequestSchema"/>.</summary>
    public static ApiRequest Create<T>(ApiType apiType, T requestSchema)
        where T : ApiRequestSchema.IBody =>
        CreateInternal(apiType, query: "", JsonResolver.SerializeToText(requestSchema));

    private static ApiRequest CreateInternal(ApiType apiType, string query, string bodyJson)
    {
        var api = Api.ApiRegistry[apiType];
        var url = CreateURL(apiType) + query;
        // A POST sends the UTF-8 bytes of the same bodyJson that is signed below; serializing it a
        // second time could make body and signature differ.
        var request = api.method switch
        {
            Method.GET => WebRequest.Get(url),
            Method.HEAD => WebRequest.Head(url),
            _ => new WebRequest(HttpMethod.Post, url)
            {
                Content = Encoding.UTF8.GetBytes(bodyJson),
                Headers = { ["Content-Type"] = "application/json; charset=utf-8" },
            },
        };
        request.Headers["X-QUENTARIX"] = CalcRequestHash("/" + api.path, bodyJson);
        request.Headers["X-Datatable-Updated-At"] = Digits(MasterData.Instance.UpdatedAt);
        request.Headers["X-Asset-Updated-At"] = Digits(UserAssetBundleData.Instance.UpdatedAt);
        return new ApiRequest(apiType, request);
    }

    private static string CreateQueryParameter(Dictionary<string, object?> param)
    {
        // Only strings and ints reach the query; null and other types are dropped. Keys are not
        // escaped, so they must already suit a URL. For example, id 5 and name "a b" give
        // "?id=5&name=a%20b".
        var pairs =
            from entry in param
            let value = entry.Value switch
            {
                string text => Uri.EscapeDataString(text),
                int number => Digits(number),
                _ => null,
            }
            where value is not null
            select $"{entry.Key}={value}";
        return param.Count == 0 ? "" : "?" + string.Join('&', pairs);
    }

    private static string CalcRequestHash(string apiPath, string requestBody)
    {
        var hash = apiPath + requestBody;
        // The first round hashes path, body and key; each later one hashes the previous digest's
        // hex text and the key.
        for (var round = 0; round < SigningRounds; round++)
            hash = ComputeSHA256(hash + GameSettings.Current.SigningKey);
        return hash;
    }

    /// <summary>
    /// The lower case matters, because the hex text itself is the next round's input.
    /// </summary>
    private static string ComputeSHA256(string input) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(input)));

    /// <summary>
    /// The invariant culture keeps the device's locale from changing the minus sign.
    /// </summary>
    private static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);
}
