using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlDotNet.RepresentationModel;

namespace Hedgerow.Platform;

/// <summary>
/// Parses one YAML text and, when it is not valid, says where. The parser's own faults carry a line, but it meets
/// some broken input (a "{" or "[" left open above more lines) with a bare error of its state that carries none, and
/// its line for an open bracket is where it gave up, not where the bracket was opened: so the collections being read
/// are followed, and a fault inside a bracket opened on an earlier line is put on the bracket's line.
/// </summary>
internal static class YamlParse
{
    /// <summary>The documents' roots, or the fault: its 1-based line and what is wrong.</summary>
    public static List<YamlNode> Documents(TextReader text, out (int Line, string Reason)? fault)
    {
        var scanner = new Scanner(text);
        var parser = new Followed(new Parser(scanner));
        var stream = new YamlStream();
        fault = null;
        try
        {
            stream.Load(parser);
        }
        catch (YamlException e)
        {
            var reason = e.InnerException is { } inner ? inner.Message : e.Message;
            fault = Place((int)e.Start.Line, reason, parser.OpenFlow);
            return [];
        }
        catch (InvalidOperationException)
        {
            // The scanner's own state error: it ran on past an open bracket and lost its way.
            fault = Place((int)scanner.CurrentPosition.Line, null, parser.OpenFlow);
            return [];
        }
        var roots = new List<YamlNode>(stream.Documents.Count);
        foreach (var d in stream.Documents)
            roots.Add(d.RootNode);
        return roots;
    }

    /// <summary>The fault at its place: an open bracket of an earlier line is what to mend, else the parser's own line.</summary>
    private static (int, string) Place(int line, string? reason, (Mark At, char Bracket)? open)
    {
        if (open is { } o && (o.At.Line < line || reason is null))
        {
            var why = reason is null ? "" : $" (line {line}: {reason})";
            return ((int)o.At.Line, $"not valid YAML: the \"{o.Bracket}\" at column {o.At.Column} is never closed{why}");
        }
        return (line, $"not valid YAML: {reason ?? "the text cannot be read here"}");
    }

    /// <summary>Hands on the parser's events, keeping the collections opened and not yet closed.</summary>
    private sealed class Followed(IParser inner) : IParser
    {
        private readonly List<(Mark At, char Bracket)> open = [];

        public ParsingEvent? Current => inner.Current;

        /// <summary>
        /// The outermost "{" or "[" still open, if any: the parser looks past a closing bracket before it reports the
        /// close, so an inner one may still read as open when it gives up on the next line.
        /// </summary>
        public (Mark At, char Bracket)? OpenFlow
        {
            get
            {
                foreach (var o in open)
                {
                    if (o.Bracket != ' ')
                        return o;
                }
                return null;
            }
        }

        public bool MoveNext()
        {
            bool more = inner.MoveNext();
            switch (inner.Current)
            {
                case MappingStart m:
                    open.Add((m.Start, m.Style == MappingStyle.Flow ? '{' : ' '));
                    break;
                case SequenceStart s:
                    open.Add((s.Start, s.Style == SequenceStyle.Flow ? '[' : ' '));
                    break;
                case MappingEnd or SequenceEnd when open.Count > 0:
                    open.RemoveAt(open.Count - 1);
                    break;
            }
            return more;
        }
    }
}
