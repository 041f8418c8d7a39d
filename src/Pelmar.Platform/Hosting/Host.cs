namespace Pelmar.Platform.Hosting;

/// <summary>Everything the game takes from the machine it runs on: the desktop, or a stand-in without devices.</summary>
public abstract class Host
{
    public abstract DateTime UtcNow { get; }

    /// <summary>The wall clock in the player's time zone.</summary>
    public DateTime Now => ToLocal(UtcNow);

    /// <summary>Milliseconds since the machine started; it may wrap to negative.</summary>
    public abstract int TickCount { get; }

    /// <summary>Where <see cref="Chance"/> starts.</summary>
    public abstract int RandomSeed { get; }

    /// <summary>False when nobody looks, so that particles, ragdolls and posing can be skipped.</summary>
    public abstract bool ShowsVisuals { get; }

    /// <summary>The system's language as a tag such as "de-AT".</summary>
    public abstract string SystemLanguage { get; }

    /// <summary>The files of the data folder.</summary>
    public abstract IFileSystem Files { get; }

    public abstract IWeb Web { get; }

    /// <summary>The name under which the player is logged in to the machine.</summary>
    public virtual string UserName => Environment.UserName;

    public virtual string DeviceModel =>
        $"{System.Runtime.InteropServices.RuntimeInformation.OSArchitecture}, {Environment.ProcessorCount} cores";

    public virtual string PlatformName => System.Runtime.InteropServices.RuntimeInformation.RuntimeIdentifier;

    public virtual string OperatingSystemName => System.Runtime.InteropServices.RuntimeInformation.OSDescription;

    public int TargetFrameRate { get; set; } = 60;

    public bool IsCursorVisible { get; set; } = true;

    public virtual DateTime ToLocal(DateTime utc) => utc.ToLocalTime();

    /// <summary>Shows an address in the player's browser.</summary>
    public abstract void OpenUrl(Uri url);

    /// <summary>Hears of an exception that the engine has caught and logged.</summary>
    public virtual void OnFault(Exception exception) { }
}
