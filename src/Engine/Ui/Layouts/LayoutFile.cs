/*
 * Parses a content file into its root element, and turns malformed XML or a failed read into a
 * LayoutException that names the path.
 */
using System.Xml;
using System.Xml.Linq;

namespace Everfray.Engine;

/// <summary>Reads the XML files under <c>ui/</c>.</summary>
internal static class LayoutFile
{
    public static XElement Read(string path)
    {
        try
        {
            return XElement.Parse(ContentFiles.ReadText(path));
        }
        catch (Exception error) when (error is XmlException or IOException)
        {
            throw new LayoutException($"{path} cannot be read: {error.Message}", error);
        }
    }
}
