/*
 * Wraps one string as a value, so equality compares its text.
 */
namespace Mendwell;

public record struct ReferenceModel(string Reference);
