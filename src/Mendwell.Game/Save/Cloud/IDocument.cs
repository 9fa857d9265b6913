/*
 * Gives a document a collection and an id, which GetIdPath joins with a slash: collection "saves"
 * and id "7" give "saves/7".
 */
namespace Mendwell;

/// <summary>Something that a cloud document store can hold.</summary>
public interface IDocument
{
    DocumentModel Document { get; set; }

    string Collection { get; }
}

public static class IDocumentExtensions
{
    public const string PREFIX_COLLECTION_DEV = "_develop_";

    public static string GetCollection(this IDocument document) => document.Collection;

    public static string GetIdPath(this IDocument document) => $"{document.Collection}/{document.Document.Id}";
}
