using Microsoft.Extensions.Logging;

namespace Vantry.Engine;

/// <summary>
/// Gets a package from the download cache or, failing that, from an address into the cache. A routine yields
/// <see cref="Send"/> and then reads the outcome; nothing throws, and only a package that is sound is cached.
/// </summary>
public sealed class PackageRequest : WaitCondition, IDisposable
{
    private readonly WebRequest _web;
    private readonly PackageVersion _version;
    private readonly bool _loads;
    private bool _sent;

    private PackageRequest(string url, PackageVersion version, bool loads)
    {
        _web = WebRequest.Get(url);
        _version = version;
        _loads = loads;
    }

    public bool IsDone { get; private set; }

    public override bool KeepWaiting => _sent && !IsDone;

    /// <summary>From 0 to 1.</summary>
    public float Progress => IsDone ? 1 : _web.Progress;

    /// <summary>How much came over the network; 0 when the cache had the package.</summary>
    public long DownloadedBytes => _web.Body.Length;

    /// <summary>No whole reply arrived. This alone among failures leaves <see cref="Error"/> empty.</summary>
    public bool IsNetworkError { get; private set; }

    public bool IsHttpError => _web.IsHttpError;

    /// <summary>What went wrong, or the empty text.</summary>
    public string Error { get; private set; } = "";

    public bool Succeeded => IsDone && !IsNetworkError && Error.Length == 0;

    /// <summary>The package, once a <see cref="Load"/> has succeeded. Whoever takes it unloads it.</summary>
    public AssetBundle? Bundle { get; private set; }

    /// <summary>A request that only makes sure that the package is in the cache.</summary>
    public static PackageRequest Download(string url, PackageVersion version) => new(url, version, loads: false);

    /// <summary>A request that ends with the package loaded.</summary>
    public static PackageRequest Load(string url, PackageVersion version) => new(url, version, loads: true);

    /// <summary>Starts the request. It ends at the start of a later frame, never inside this call.</summary>
    public PackageRequest Send()
    {
        MarkSent();
        App.Dispatcher.Post(() =>
        {
            if (!IsDone && !EndWithoutNetwork())
                _web.Send(whenDone: EndDownload);
        });
        return this;
    }

    /// <summary>Runs the request to its end without letting a frame pass.</summary>
    public PackageRequest SendBlocking()
    {
        MarkSent();
        if (!IsDone && !EndWithoutNetwork())
        {
            _web.SendBlocking();
            EndDownload();
        }

        return this;
    }

    /// <summary>Aborts a request that has not ended, which makes it a network error.</summary>
    public void Dispose()
    {
        IsNetworkError |= !IsDone;
        IsDone = true;
        _web.Dispose();
    }

    private void MarkSent()
    {
        if (_sent)
            throw new InvalidOperationException("A request is sent only once.");
        _sent = true;
    }

    private bool EndWithoutNetwork()
    {
        if (!_version.IsValid)
            Fail("The name or the hash is not a valid one.");
        else if (App.Packages.Cache.Find(_version) is { } file)
            Accept(file, isNew: false);
        return IsDone;
    }

    private void EndDownload()
    {
        if (IsDone)
            return;

        if (_web.IsNetworkError)
            IsDone = IsNetworkError = true;
        else if (_web.IsHttpError)
            Fail(_web.Error);
        else if (PackageVersion.Of(_version.Name, _web.Body) != _version)
            Fail("The file does not have the hash and the CRC of its descriptor.");
        else
            Accept(_web.Body, isNew: true);
    }

    private void Accept(byte[] file, bool isNew)
    {
        AssetBundle? bundle = null;
        try
        {
            bundle = App.Packages.Load(_version.Name, file);
            if (isNew)
                App.Packages.Cache.Store(_version, file);
            Bundle = _loads ? bundle : null;
            IsDone = true;
        }
        catch (Exception exception) when (exception is PackageException || DownloadCache.IsFileFailure(exception))
        {
            Fail(exception.Message);
        }

        if (Bundle is null)
            bundle?.Unload(destroyLoadedObjects: true);
    }

    private void Fail(string reason)
    {
        Error = reason;
        IsDone = true;
        App.Log.LogWarning("The package '{Name}' failed: {Reason}", _version.Name, reason);
    }
}
