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
            try
            {
                var stored = storage.ReadText(file)?.Trim();
                if (stored != null && Guid.TryParse(stored, out _))
                    return deviceId = stored;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                storage.Log("device id not read: " + e.Message);
            }
            deviceId = Guid.NewGuid().ToString("N");
            try { storage.WriteText(file, deviceId); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { storage.Log("device id not stored: " + e.Message); }
            return deviceId;
        }
    }

    /// <summary>Saves a screenshot into the data folder's screens folder; logs and returns false on failure.</summary>
    public bool SaveScreenshot(string fileName)
    {
        var safe = Path.GetFileName(fileName);
        if (string.IsNullOrEmpty(safe))
        {
            storage.Log($"screenshot not written: bad file name '{fileName}'");
            return false;
        }
        string? path = null;
        bool ok;
        try
        {
            var folder = storage.EnsureFolder("screens");
            path = folder == null ? null : Path.Combine(folder, safe);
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
