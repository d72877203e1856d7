using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Cobbleton.Packer;

/// <summary>Reads SVG sources into elements that remember their file and line.</summary>
internal static partial class SvgFile
{
    public static readonly XNamespace Namespace = "http://www.w3.org/2000/svg";

    public static XElement Load(SourceFile file)
    {
        try
        {
            var root = XDocument.Parse(file.Text, LoadOptions.SetLineInfo).Root!;
            foreach (var element in root.DescendantsAndSelf())
            {
                element.Name = Namespace + element.Name.LocalName;
            }

            // Filtering in linear light, the standard's default, leaves bands in dark gradients at eight bits.
            foreach (var filter in root.Descendants(Namespace + "filter"))
            {
                filter.SetAttributeValue("color-interpolation-filters", "sRGB");
            }

            return root;
        }
        catch (XmlException error)
        {
            throw file.Error(error.LineNumber, error.Message);
        }
    }

    /// <summary>The line on which a text first occurs, to locate a mistake found after the document was rearranged.</summary>
    public static int LineOf(this SourceFile file, string text) =>
        Array.FindIndex(file.Text.Split('\n'), line => line.Contains(text, StringComparison.Ordinal)) + 1;

    public static string[] Words(this XElement element, string attribute) =>
        ((string?)element.Attribute(attribute))?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) ?? [];

    public static float[] Numbers(this SourceFile file, XElement element, string attribute) =>
        Array.ConvertAll(element.Words(attribute), word => float.TryParse(word, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw file.Error(file.LineOf(attribute), $"{attribute}: '{word}' is not a number"));

    /// <summary>The ids that an element and its descendants refer to.</summary>
    public static IEnumerable<string> References(XElement element) =>
        from attribute in element.DescendantsAndSelf().Attributes()
        where attribute.Value.Contains('#')
        from id in attribute.Name.LocalName == "href"
            ? [attribute.Value.TrimStart('#')]
            : UrlReference().Matches(attribute.Value).Select(match => match.Groups[1].Value)
        select id;

    public static IEnumerable<string> Ids(XElement element) =>
        element.DescendantsAndSelf().Attributes("id").Select(id => id.Value);

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex UrlReference();
}
