/*
 * Carries a provider and a token as one value, equal when both match.
 */
namespace Mendwell;

public record struct AccountModel(string Provider, string Token);
