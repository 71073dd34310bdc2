using System.Text.Json;

namespace Vantry.Game;

/// <summary>Fetches the descriptor of one entry of the asset list.</summary>
internal sealed class DescriptorRequest(AssetBundleManifestInfo manifest)
{
    /// <summary>Null when the request failed, or brought anything but that entry's descriptor.</summary>
    public AssetBundleInfo? Descriptor { get; private set; }

    public Wait Send() => Wait.For(Fetch());

    private IEnumerator<Wait> Fetch()
    {
        using var request = WebRequest.Get(manifest.URI);
        yield return request.Send();
        Descriptor = request.Succeeded ? Parse(request.Body) : null;
    }

    private AssetBundleInfo? Parse(byte[] body)
    {
        try
        {
            var found = JsonResolver.Deserialize<AssetBundleInfo>(body);
            return found?.name == manifest.AssetBundleName && found.asset_hash == manifest.AssetHash ? found : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
