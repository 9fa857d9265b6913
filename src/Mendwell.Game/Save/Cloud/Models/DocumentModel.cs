/*
 * Holds the id that GetIdPath puts after the collection.
 */
namespace Mendwell;

public record struct DocumentModel(string Id);
