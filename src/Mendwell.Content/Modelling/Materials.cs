namespace Mendwell.Content;

/// <summary>The world's surfaces. A vehicle finds its lamps by the word "light", so no other name may hold it.</summary>
public static class Materials
{
    public static readonly Material Outdoors = new("Outdoors");

    /// <summary>Stays lit at night.</summary>
    public static readonly Material Indoors = new("Indoors") { Tinted = 0 };

    /// <summary>Its own colour by day, and a warm room behind it at night.</summary>
    public static readonly Material Window = new("Window") { Glow = 1, GlowColor = Color.Hex(0xffdd8a) };

    /// <summary>Shines in its own colour at night: street lamps and signs.</summary>
    public static readonly Material Lamp = new("Lamp") { Glow = 1, Shaded = 0.5f };

    /// <summary>Exactly its own colour at any hour and angle.</summary>
    public static readonly Material Screen = new("Screen") { Tinted = 0, Shaded = 0 };

    public static readonly Material VehicleLight = new("Vehicle light") { Tinted = 0, Shaded = 0 };

    public static readonly Material VehicleLightOff = new("Vehicle light off");

    public static readonly Material Shadow = new("Shadow") { IsTranslucent = true, Shaded = 0 };

    /// <summary>See-through by its colour's alpha.</summary>
    public static readonly Material Glass = new("Glass") { IsTranslucent = true, Tinted = 0.4f, Shaded = 0.5f };

    /// <summary>The pool under a lamp or the cone before a car, seen only in the dark.</summary>
    public static readonly Material Beam = new("Beam") { IsTranslucent = true, IsBeam = true, Tinted = 0, Shaded = 0 };
}
