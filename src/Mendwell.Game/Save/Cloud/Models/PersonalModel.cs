/*
 * Copies the roles and payment ids into new arrays both ways, with null becoming empty.
 */
namespace Mendwell;

public record struct PersonalModel(string[]? Roles, string[]? Payments) : IPatch<SavedData>
{
    public PersonalModel(SavedData saved) : this([.. saved.roles ?? []], [.. saved.paymentIds ?? []]) { }

    public readonly void Patch(ref SavedData target) => (target.roles, target.paymentIds) = ([.. Roles ?? []], [.. Payments ?? []]);
}
