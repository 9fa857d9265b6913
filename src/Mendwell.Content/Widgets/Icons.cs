/*
 * Serves pictures from SVG files embedded in the assembly. The properties and Department all go
 * through Named, which returns the sprite already in Loaded or builds one from the text that
 * Source reads. PrepareAll walks the same path for every embedded SVG on a background thread, so a
 * screen may ask for a picture while it is still running.
 */
using System.Collections.Concurrent;

namespace Mendwell.Content;

/// <summary>The game's pictures, each read on first use and then shared. A feature adds its own in a file beside its screen.</summary>
public static partial class Icons
{
    /// <summary>
    /// Concurrent because PrepareAll fills it from another thread while screens read it. Two
    /// threads that ask for a new name at once may both build a sprite, but only one is stored and
    /// both receive that one. If building throws, nothing is stored and the next request tries
    /// again.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Sprite> Loaded = [];

    /// <summary>
    /// The position is the department's index: 0 gives dermatology and 10 surgery. Reordering the
    /// names changes which picture a department gets, and an index of 11 or more throws.
    /// </summary>
    private static readonly string[] DepartmentNames =
    [
        "dermatology", "general-practice", "eye-clinic", "psychology", "dentistry", "laboratory",
        "radiology", "cardiology", "pharmacy", "neurology", "surgery",
    ];

    /// <summary>
    /// The properties in this list look their sprite up on each read instead of storing it, so
    /// touching the class loads no picture. A misspelt name compiles and throws only when its
    /// property is read.
    /// </summary>
    public static Sprite Alert => Named("alert");

    public static Sprite Ambulance => Named("ambulance");

    public static Sprite Angry => Named("angry");

    public static Sprite Bell => Named("bell");

    public static Sprite Bolt => Named("bolt");

    public static Sprite Bus => Named("bus");

    public static Sprite Car => Named("car");

    public static Sprite Check => Named("check");

    public static Sprite Clock => Named("clock");

    public static Sprite Close => Named("close");

    public static Sprite Coin => Named("coin");

    public static Sprite Cross => Named("cross");

    public static Sprite Crosses => Named("crosses");

    public static Sprite Crown => Named("crown");

    public static Sprite Desk => Named("desk");

    public static Sprite Doctor => Named("doctor");

    public static Sprite Down => Named("down");

    public static Sprite Expand => Named("expand");

    public static Sprite Gear => Named("gear");

    public static Sprite Gem => Named("gem");

    public static Sprite Gift => Named("gift");

    public static Sprite Globe => Named("globe");

    public static Sprite Hand => Named("hand");

    public static Sprite Happy => Named("happy");

    public static Sprite Heart => Named("heart");

    public static Sprite Hourglass => Named("hourglass");

    public static Sprite Info => Named("info");

    public static Sprite Language => Named("language");

    public static Sprite Left => Named("left");

    public static Sprite Lock => Named("lock");

    public static Sprite Logo => Named("logo");

    public static Sprite Mail => Named("mail");

    public static Sprite Megaphone => Named("megaphone");

    public static Sprite Money => Named("money");

    public static Sprite Music => Named("music");

    public static Sprite Parking => Named("parking");

    public static Sprite Patient => Named("patient");

    public static Sprite Play => Named("play");

    public static Sprite Plus => Named("plus");

    public static Sprite Rays => Named("rays");

    public static Sprite Receptionist => Named("receptionist");

    public static Sprite Right => Named("right");

    public static Sprite Salary => Named("salary");

    public static Sprite Shop => Named("shop");

    public static Sprite Sound => Named("sound");

    public static Sprite Sparkle => Named("sparkle");

    public static Sprite Star => Named("star");

    public static Sprite Training => Named("training");

    public static Sprite Trophy => Named("trophy");

    public static Sprite Up => Named("up");

    public static Sprite Vibration => Named("vibration");

    public static Sprite Video => Named("video");

    public static Sprite Wordmark => Named("wordmark");

    /// <summary>In building order; -1 is the reception.</summary>
    public static Sprite Department(int index) => index < 0 ? Desk : Named(DepartmentNames[index]);

    /// <summary>The picture in the file of this name, whichever folder below Icons holds it.</summary>
    public static Sprite Named(string name) => Loaded.GetOrAdd(name, static key => Sprite.FromSvg(Source(key)));

    /// <summary>Reads every file on another thread, those of the first screens first, so that no screen has to as it opens.</summary>
    public static Task PrepareAll() => Task.Run(() =>
    {
        // Cuts a resource name down to the key that Named expects: "Icons/bolt.svg" becomes
        // "bolt".
        IEnumerable<string> files = typeof(Icons).Assembly.GetManifestResourceNames()
            .Where(file => file.EndsWith(".svg", StringComparison.Ordinal))
            .Select(file => Path.GetFileNameWithoutExtension(file));
        // Each Prepend goes in front of the one before, so the order is window, logo, wallpaper,
        // then the rest. Those three come round again in the list, where Named finds them already
        // loaded. An exception ends the loop and faults the task; pictures not yet reached still
        // load on first use.
        foreach (string name in files.Prepend("wallpaper").Prepend("logo").Prepend("window"))
            Named(name).Prepare();
    });

    public static string Source(string name)
    {
        using Stream file = typeof(Icons).Assembly.GetManifestResourceStream($"Icons/{name}.svg")
            ?? throw new FileNotFoundException($"There is no icon \"{name}\".");
        // Nothing is cached here: each call reads the resource again. The name has to match the
        // embedded one exactly, case included, with no subfolder in it.
        return new StreamReader(file).ReadToEnd();
    }
}
