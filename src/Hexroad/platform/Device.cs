namespace Hexroad.Platform;

/// <summary>Facts about the machine: its language and a stable id of this installation.</summary>
public sealed class Device
{
    readonly IPlatformBackend backend;
    readonly Storage storage;
    string? deviceId;

    public Device(IPlatformBackend backend, Storage storage)
    {
        this.backend = backend;
        this.storage = storage;
    }

    /// <summary>Two-letter ISO code of the system language.</summary>
    public string SystemLanguage => backend.SystemLanguage;

    /// <summary>A random id made once and kept in the data folder.</summary>
    public string DeviceId
    {
        get
        {
            if (deviceId != null)
                return deviceId;
            const string file = "device-id";
            var stored = storage.ReadText(file);
            if (stored.IsRead && Guid.TryParse(stored.Text.Trim(), out _))
                return deviceId = stored.Text.Trim();
            deviceId = Guid.NewGuid().ToString("N");
            // Storage logs a failed write; the id then lasts for this run only.
            storage.WriteText(file, deviceId);
            return deviceId;
        }
    }

    /// <summary>Saves a screenshot into the data folder's screens folder under a plain file name;
    /// logs and returns false on failure or on any other name.</summary>
    public bool SaveScreenshot(string fileName)
    {
        if (!Storage.IsPlainFileName(fileName))
        {
            storage.Log($"screenshot not written: '{fileName}' is not a plain file name");
            return false;
        }
        string? path = null;
        bool ok;
        try
        {
            var folder = storage.EnsureFolder("screens");
            path = folder == null ? null : Path.Combine(folder, fileName);
            ok = path != null && backend.CaptureScreen(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            ok = false;
            storage.Log("screenshot failed: " + e.Message);
        }
        if (!ok)
            storage.Log($"screenshot not written to {path}");
        return ok;
    }
}
