using System.Globalization;
using Stovetop.Game.Monetization.Sdk;
using Stovetop.Engine.Platform;

namespace Stovetop.Game.Monetization.Desktop;

/// <summary>
/// Device facts on the desktop: memory from <c>/proc/meminfo</c> (or what the runtime reports
/// elsewhere), the interface language, and an advertising id made once at random and kept in the
/// data directory, so it stays the same from run to run and means nothing outside this install.
/// </summary>
public sealed class DesktopDeviceInfo : IDeviceInfo
{
    public const string AdvertisingIdFileName = "advertising-id";

    private readonly string _idPath;
    private readonly string _meminfoPath;
    private readonly object _lock = new();

    public DesktopDeviceInfo(string dataDirectory, string meminfoPath = MemInfo.ProcPath)
    {
        _idPath = Path.Combine(dataDirectory, AdvertisingIdFileName);
        _meminfoPath = meminfoPath;
    }

    public long? SystemMemoryMegabytes
    {
        get
        {
            try
            {
                if (File.Exists(_meminfoPath)) return MemInfo.TotalMegabytes(File.ReadAllText(_meminfoPath));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return null;
            }
            var total = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes;
            return total > 0 ? total / (1024 * 1024) : null;
        }
    }

    public string SystemLanguage => CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

    public string GetAdvertisingId()
    {
        lock (_lock)
        {
            var fresh = Guid.NewGuid().ToString();
            try
            {
                if (PlainFile.KindOf(_idPath) == PlainFileKind.Regular
                    && Guid.TryParse(PlainFile.ReadAllText(_idPath).Trim(), out var id)) return id.ToString();
                Directory.CreateDirectory(Path.GetDirectoryName(_idPath)!);
                var temp = _idPath + ".tmp";
                File.WriteAllText(temp, fresh);
                File.Move(temp, _idPath, overwrite: true);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // An id that cannot be kept is still an id: this run uses a fresh one.
            }
            return fresh;
        }
    }
}
