using System.Xml.Linq;

namespace Tavrix.Common;

public static class Xml
{
    public static XDocument GetOrCreate(string filePath) => File.Exists(filePath) ? XDocument.Load(filePath) : Create(filePath);

    /// <summary>Makes the file's folder and gives an empty document, which is not yet on disk.</summary>
    public static XDocument Create(string filePath)
    {
        Directories.Create(Paths.GetDirectoryName(filePath) is { Length: > 0 } folder ? folder : throw new DirectoryNotFoundException(filePath));
        return new XDocument();
    }
}
