using System.Xml.Linq;

namespace Tavrix.Common;

/// <summary>XML documents for tools.</summary>
public static class Xml
{
    public static XDocument GetOrCreate(string filePath) => File.Exists(filePath) ? XDocument.Load(filePath) : Create(filePath);

    /// <summary>Makes the file's folder and gives an empty document, which is not yet on disk.</summary>
    public static XDocument Create(string filePath)
    {
        if (Paths.GetDirectoryName(filePath) is not { Length: > 0 } folder)
            throw new DirectoryNotFoundException(filePath);

        Directories.Create(folder);
        return new XDocument();
    }
}
