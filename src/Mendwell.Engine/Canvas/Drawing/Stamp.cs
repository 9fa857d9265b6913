using SkiaSharp;

namespace Mendwell.Engine;

/// <summary>A part of a picture, or without one a plain rectangle, laid on the screen. The whole interface is a list of these.</summary>
/// <param name="Source">In the picture's pixels.</param>
/// <param name="Matrix">From the target's units to the screen's pixels, counted from the top left.</param>
/// <param name="Clip">The screen's pixels that it may touch.</param>
/// <param name="Smooth">Whether the picture is filtered, as it must be unless it lands pixel for pixel.</param>
public readonly record struct Stamp(SKImage? Picture, SKRect Source, SKRect Target, SKMatrix Matrix, SKRectI Clip, Ink Ink, bool Smooth);
