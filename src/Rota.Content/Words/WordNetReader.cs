/*
 * Streams a WordNet XML file one SYNSET at a time, so the whole file is never held as a tree. The
 * public iterator finds each synset and hands a subtree reader to a helper that walks its nodes,
 * passing each LITERAL on to a second helper. All of them move one shared forward-only cursor, so
 * each branch must leave it beyond what it has read, or the loops would stall or skip nodes.
 */
using System.Xml;

namespace Rota.Content.Words;

/// <summary>One literal of a synset: its spelling, sense number and whether this sense is marked foreign.</summary>
public sealed record WordNetLiteral(string Name, int Sense, bool Foreign);

/// <summary>One synset of the Turkish WordNet, reduced to what the vocabulary needs.</summary>
public sealed record WordNetSynset(
    char Pos, string Definition, IReadOnlyList<string> Examples, bool IsInstance, IReadOnlyList<WordNetLiteral> Literals);

/// <summary>Streams the synsets of a WordNet XML file (current or older edition).</summary>
public static class WordNetReader
{
    /// <summary>
    /// Lazy: the file opens when enumeration starts and stays open until the caller finishes or
    /// disposes the enumerator.
    /// </summary>
    public static IEnumerable<WordNetSynset> Read(string path)
    {
        using var reader = XmlReader.Create(path, new XmlReaderSettings { IgnoreWhitespace = true });
        while (reader.ReadToFollowing("SYNSET"))
        {
            // The subtree reader ends at this synset's end tag, so an inner loop cannot run into
            // the next synset.
            using var synset = reader.ReadSubtree();
            yield return ReadSynset(synset);
        }
    }

    private static WordNetSynset ReadSynset(XmlReader reader)
    {
        var literals = new List<WordNetLiteral>();
        // '?' stands for a POS element that is absent or empty.
        char pos = '?';
        string definition = "";
        var examples = new List<string>();
        bool instance = false;
        // ReadElementContentAsString and Skip already move past the element, so only other nodes call Read.
        reader.Read();
        while (!reader.EOF)
        {
            if (reader.NodeType != XmlNodeType.Element)
            {
                reader.Read();
                continue;
            }
            switch (reader.Name)
            {
                case "LITERAL":
                    literals.Add(ReadLiteral(reader));
                    break;
                case "POS":
                    var p = reader.ReadElementContentAsString();
                    pos = p.Length > 0 ? p[0] : '?';
                    break;
                case "DEF":
                    definition = reader.ReadElementContentAsString().Trim();
                    break;
                case "EXAMPLE":
                    // One element can hold several examples: "a||b" gives "a" and "b". The pieces
                    // are not trimmed.
                    examples.AddRange(reader.ReadElementContentAsString().Split('|', StringSplitOptions.RemoveEmptyEntries));
                    break;
                case "TYPE":
                    // Or-ed, so one instance link marks the synset whatever other TYPE elements
                    // follow it.
                    instance |= reader.ReadElementContentAsString() == "INSTANCE_HYPERNYM";
                    break;
                default:
                    // Steps into an unlisted element instead of skipping it, so a TYPE nested
                    // inside one is still reached.
                    reader.Read();
                    break;
            }
        }
        return new WordNetSynset(pos, definition, examples, instance, literals);
    }

    private static WordNetLiteral ReadLiteral(XmlReader reader)
    {
        // <LITERAL>name<SENSE>n</SENSE><GROUP>g</GROUP><ORIGIN>FOREIGN</ORIGIN></LITERAL>
        string name = "";
        // Stays 0 without a SENSE element, and TryParse also writes 0 when the text is no number.
        int sense = 0;
        bool foreign = false;
        using (var literal = reader.ReadSubtree())
        {
            literal.Read();
            // The first Read lands on LITERAL itself, the second on its first child.
            literal.Read();
            while (!literal.EOF)
            {
                // Depth counts from LITERAL as 0, so only its own text is the name; text inside
                // GROUP lies at depth 2 and is passed over.
                if (literal.NodeType == XmlNodeType.Text && literal.Depth == 1)
                {
                    name = literal.Value.Trim();
                    literal.Read();
                }
                else if (literal.NodeType == XmlNodeType.Element && literal.Name == "SENSE")
                    int.TryParse(literal.ReadElementContentAsString(), out sense);
                else if (literal.NodeType == XmlNodeType.Element && literal.Name == "ORIGIN")
                    foreign = literal.ReadElementContentAsString() == "FOREIGN";
                else
                    literal.Read();
            }
        }
        reader.Read(); // past the literal's end tag
        return new WordNetLiteral(name, sense, foreign);
    }
}
