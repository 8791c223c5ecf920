/*
 * Gets an asset bundle by web address, preferring a copy kept in the data folder. Start opens the
 * kept file if there is one and otherwise downloads; a kept copy that fails to open also leads to
 * a download. Downloaded bytes are unpacked in the background, then kept, then handed over as a
 * bundle.
 */
using System.Security.Cryptography;
using System.Text;

namespace Engine.Assets;

/// <summary>Fetches an asset bundle in the background, and keeps it on the device until its version changes.</summary>
public sealed class BundleDownload
{
    private const int KeyLength = 16;

    private readonly string _address;
    private readonly string _anyVersion;
    private readonly string _file;
    private readonly Action<AssetBundle> _done;
    private readonly Action<string> _failed;
    private WebTransfer? _transfer;

    private BundleDownload(string address, int version, Action<AssetBundle> done, Action<string> failed)
    {
        // Hashing turns any address into 16 hex digits that are valid in a file name. Version 3 is
        // kept as cache_bundle_, the key, then _3.zip, and the pattern with * matches each version
        // of that address.
        var key = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(address)))[..KeyLength];
        (_address, _done, _failed) = (address, done, failed);
        (_anyVersion, _file) = ($"cache_bundle_{key}_*.zip", $"cache_bundle_{key}_{version}.zip");
    }

    private static IDataFolder Folder => Platform.Current.DataFolder;

    /// <summary>Calls one of the two callbacks in a later frame: with the bundle, or with what went wrong.</summary>
    public static BundleDownload Start(string address, int version, Action<AssetBundle> done, Action<string> failed)
    {
        var download = new BundleDownload(address, version, done, failed);
        download.OpenKeptCopy();
        return download;
    }

    /// <summary>Ends it as a failure if the bundle is still on its way.</summary>
    public void TimeOut()
    {
        // The transfer is null until Download runs, so this does nothing while a kept copy is
        // being opened.
        if (_transfer is { IsDone: false })
        {
            _transfer.Abort();
            _failed("timed out");
        }
    }

    private void OpenKeptCopy()
    {
        var folder = Folder;
        if (folder.Exists(_file))
        {
            Platform.Current.Background.Run(() => AssetBundle.FromZip(folder.ReadBytes(_file)), _done, _ => Download());
        }
        else
        {
            Download();
        }
    }

    private void Download() => _transfer = Platform.Current.Web.Send(WebRequest.Get(_address), reply =>
    {
        if (reply.Error is { } error)
        {
            _failed(error);
        }
        else
        {
            Unpack(reply.Body);
        }
    });

    private void Unpack(byte[] zip) => Platform.Current.Background.Run(
        () => AssetBundle.FromZip(zip),
        bundle =>
        {
            // Only bytes that have unpacked successfully are kept.
            Keep(zip);
            _done(bundle);
        },
        error => _failed(error.Message));

    private void Keep(byte[] zip)
    {
        try
        {
            // The pattern matches _file too, so deleting must come before writing.
            Folder.List(_anyVersion).ToList().ForEach(Folder.Delete);
            Folder.WriteBytes(_file, zip);
        }
        catch (IOException error)
        {
            // A failed write costs only the kept copy; the caller still gets the bundle.
            Log.Warning($"Could not keep {_file}: {error.Message}");
        }
    }
}
