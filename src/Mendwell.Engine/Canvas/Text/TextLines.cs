/*
 * Splits letters into lines that keep to the given room wherever a break allows it, and notes each
 * line's range, its width and the greatest width. Break calls NextLine until the letters run out,
 * starting each line where the one before said the next begins. A call overwrites the result of
 * the last, so read it before breaking another text with the same object.
 */
namespace Mendwell.Engine;

/// <summary>Letters broken into lines. Lengths are in font sizes, and a word is never split.</summary>
internal sealed class TextLines
{
    public List<(int Start, int End, float Width)> Lines { get; } = [];

    public float Widest { get; private set; }

    public void Break(List<Letter> letters, float room)
    {
        Lines.Clear();
        Widest = 0;
        for (int start = 0; start < letters.Count;)
        {
            (int end, float width, int next) = NextLine(letters, start, room);
            Lines.Add((start, end, width));
            Widest = MathF.Max(Widest, width);
            start = next;
        }
    }

    private static (int End, float Width, int Next) NextLine(List<Letter> letters, int start, float room)
    {
        (int End, float Width, int Next)? lastBreak = null;
        float width = 0;
        for (int i = start; i < letters.Count; i++)
        {
            (char character, float advance) = (letters[i].Character, letters[i].Advance);
            // The newline belongs to no line. One at the very end adds no empty line: "a\n" gives
            // a single line.
            if (character == '\n')
                return (i, width, i + 1);

            // The first space of a run ends the line and the later ones only move the next start:
            // "ab  cd" gives End 2 and Next 4. Spaces at a break thus count in neither width, and
            // one that overhangs the room forces no break by itself.
            if (character == ' ' && i > start && !IsClosingNumber(letters, i + 1))
                lastBreak = letters[i - 1].Character == ' ' && lastBreak is { } run ? run with { Next = i + 1 } : (i, width, i + 1);
            else if (width + advance > room && lastBreak is { } earlier)
                return earlier;

            width += advance;
            // The hyphen stays on the line it ends, so its width is added first. It must follow a
            // letter, which keeps "3-4" and "-5" whole.
            if (character == '-' && i > start && char.IsLetter(letters[i - 1].Character))
                lastBreak = (i + 1, width, i + 1);
        }

        return (letters.Count, width, letters.Count);
    }

    // The 6 of "up to level 6" is not left alone on the last line.
    private static bool IsClosingNumber(List<Letter> letters, int start)
    {
        int end = start;
        while (end < letters.Count && char.IsAsciiDigit(letters[end].Character))
            end++;
        return end > start && end == letters.Count;
    }
}
