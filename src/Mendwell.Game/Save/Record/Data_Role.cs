/*
 * Keeps the role names held in a save record; looking one up first turns a missing collection into
 * an empty one, and an unknown name is logged but still looked up.
 */
namespace Mendwell;

public static class Data_Role
{
    public const string ADMIN = "admin";
    public const string PLAYER = "player";
    public const string PAYERS = "payers";

    public static void CheckSavedRole(ref SavedData record) => record.roles ??= [];

    public static void CheckRole(string name)
    {
        if (name is not (ADMIN or PLAYER or PAYERS))
            Log.Error("Role no existe en la base de roles");
    }

    public static bool HasRole(ref SavedData record, string name)
    {
        CheckRole(name);
        CheckSavedRole(ref record);
        return record.roles.Contains(name);
    }

    public static void PushRole(ref SavedData record, string name)
    {
        // A new collection replaces the old one, so a copy of the record that shares the old one
        // is unaffected.
        if (!HasRole(ref record, name))
            record.roles = [.. record.roles, name];
    }
}
