/*
 * Turns the text of a sim script into typed steps for SimRunner, checking form alone: whether a
 * scene, object or target exists is left to the run. Parse walks the lines and hands each to
 * ParseLine, which has ScriptTokens cut it into words and switches on the first. Words keep their
 * quotes until a helper such as Name or Literal.Parse reads them, so checks on the way can tell
 * quoted text from a bare word. A helper reports a bad word by throwing FormatException, which
 * Parse turns into a ScriptError with the line's number.
 */
namespace Hedgerow.Tools;

/// <summary>
/// Reads a sim script: one step a line, # starts a comment, text in quotes. Input steps queue their events and run
/// one frame (a key tap two: down, then up), so that a dump after them sees their effect; wait and frames run more.
/// </summary>
public static class ScriptParser
{
    /// <summary>Every step of the script, or every error in it.</summary>
    public static List<SimStep> Parse(string file, string text, out List<ScriptError> errors)
    {
        var steps = new List<SimStep>();
        errors = [];
        var lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            try
            {
                // Splitting at \n leaves the \r of a Windows line ending in place, so it is
                // trimmed here. Line numbers count from 1.
                if (ParseLine(lines[i].TrimEnd('\r'), i + 1) is { } step)
                    steps.Add(step);
            }
            catch (FormatException e)
            {
                // The loop goes on after a bad line, so one pass gathers the faults of the whole
                // script, at most one a line. The steps returned then lack those lines: look at
                // errors before running them.
                errors.Add(new ScriptError(file, i + 1, e.Message));
            }
        }
        return steps;
    }

    /// <summary>The step of one line, null for a blank or comment line; a bad line throws a <see cref="FormatException"/>.</summary>
    public static SimStep? ParseLine(string line, int number)
    {
        var w = ScriptTokens.Split(line);
        if (w.Count == 0)
            return null;
        // Only a bare / standing as its own word is refused: shots/a.png passes, and so does a
        // quoted "/", whose word still holds its quotes.
        if (w.Contains("/"))
            throw new FormatException("one step a line: put each step on a line of its own");
        string verb = w[0];
        switch (verb)
        {
            case "seed":
                Arity(w, 1, "seed N");
                return new SeedStep(number, (ulong)Count(w[1], "a seed"));
            case "pref":
                {
                    Arity(w, 2, "pref KEY VALUE");
                    var value = Literal.Parse(w[2]);
                    if (value.Kind is not (LiteralKind.Int or LiteralKind.Float or LiteralKind.Text))
                        throw new FormatException($"a pref is an int, a float or quoted text, not {w[2]}");
                    // The run writes this value as an int, so 2147483648, one past the range, has
                    // to stop here.
                    if (value.Kind == LiteralKind.Int && value.Int is < int.MinValue or > int.MaxValue)
                        throw new FormatException($"{w[2]} is too large for an int pref");
                    // Called only for its throw: the result is dropped, and the step keeps the
                    // literal, which the run narrows to a float itself.
                    if (value.Kind == LiteralKind.Float)
                        Single(w[2], "a float pref");
                    return new PrefStep(number, Name(w[1]), value);
                }
            case "scene":
                Arity(w, 1, "scene NAME");
                return new SceneStep(number, Name(w[1]));
            case "click":
                // Two words mean a click by name; the zero coordinates are then ignored by the
                // run, since ObjectName is set.
                if (w.Count == 2)
                    return new ClickStep(number, 0, 0, Name(w[1]));
                Arity(w, 2, "click X Y or click NAME");
                return new ClickStep(number, Coordinate(w[1]), Coordinate(w[2]), null);
            case "press" or "move" or "release":
                Arity(w, 2, verb + " X Y");
                var phase = verb == "press" ? PointerPhase.Press : verb == "move" ? PointerPhase.Move : PointerPhase.Release;
                return new PointerStep(number, phase, Coordinate(w[1]), Coordinate(w[2]));
            case "key" or "keydown" or "keyup":
                Arity(w, 1, verb + " NAME");
                var action = verb == "key" ? KeyAction.Tap : verb == "keydown" ? KeyAction.Down : KeyAction.Up;
                return new KeyStep(number, action, KeyOf(w[1]));
            case "wait":
                {
                    Arity(w, 1, "wait SECONDS");
                    double seconds = Number(w[1], "a time");
                    if (seconds < 0)
                        throw new FormatException("a wait cannot be negative");
                    // Rounds to the nearest whole frame, so a wait of less than half a frame
                    // becomes 0 frames and runs none.
                    return new FramesStep(number, (long)Math.Round(seconds / Clock.FrameTime));
                }
            case "frames":
                Arity(w, 1, "frames N");
                return new FramesStep(number, Count(w[1], "a frame count"));
            case "dump":
                Arity(w, 0, "dump");
                return new DumpStep(number);
            case "shot":
                Arity(w, 1, "shot FILE.png");
                return new ShotStep(number, Name(w[1]));
            case "spawn":
                {
                    // The verb and four words are required; fields start at index 5 and may be
                    // absent, which gives an empty list.
                    if (w.Count < 5)
                        throw new FormatException("spawn ID TEMPLATE X Y [field=value …]");
                    string id = w[1];
                    // No later step could name such an id: Target strips a leading @, refuses a
                    // quote, and reads a manager's name as the manager.
                    if (id.StartsWith('@') || id.Contains('"') || Array.IndexOf(SimRef.Managers, id) >= 0)
                        throw new FormatException($"{id} cannot be an id: write a plain word that names no manager");
                    return new SpawnStep(number, id, Name(w[2]), Coordinate(w[3]), Coordinate(w[4]), Assignments(w, 5));
                }
            case "set":
                if (w.Count < 3)
                    throw new FormatException("set TARGET field=value [field=value …]");
                return new SetStep(number, Target(w[1]), Assignments(w, 2));
            case "status":
                Arity(w, 3, "status TARGET STATUS SECONDS");
                return new StatusStep(number, Target(w[1]), Name(w[2]), Single(w[3], "a time"));
            case "hit" or "armour":
                return Hit(w, number, verb == "armour");
            case "destroy":
                Arity(w, 1, "destroy TARGET");
                return new DestroyStep(number, Target(w[1]));
            case "speed":
                {
                    Arity(w, 1, "speed N");
                    float speed = Single(w[1], "a speed");
                    if (speed < 0)
                        throw new FormatException("a speed cannot be negative");
                    return new SpeedStep(number, speed);
                }
            default:
                throw new FormatException($"unknown step \"{verb}\"");
        }
    }

    /// <summary>
    /// Reads hit and armour alike. After the amount come the kinds, then the attacker as the last
    /// word, with pierce allowed anywhere among them: hit z1 20 fire pierce p1 leaves fire and p1
    /// in words, so fire is the kind and p1 the attacker.
    /// </summary>
    private static HitStep Hit(List<string> w, int number, bool armourOnly)
    {
        var words = new List<string>(w.Count);
        bool pierce = false;
        for (int i = 3; i < w.Count; i++)
        {
            // A bare pierce can therefore be neither a kind nor an attacker; in quotes it does not
            // match here and stays a word.
            if (w[i] == "pierce")
                pierce = true;
            else
                words.Add(w[i]);
        }
        // With pierce taken out, at least one kind and the attacker must remain.
        if (w.Count < 3 || words.Count < 2)
            throw new FormatException($"{w[0]} TARGET AMOUNT KIND … ATTACKER [pierce]");
        float amount = Single(w[2], "an amount");
        var kinds = new List<string>(words.Count - 1);
        for (int i = 0; i < words.Count - 1; i++)
            kinds.Add(Name(words[i]));
        return new HitStep(number, Target(w[1]), amount, kinds, Target(words[^1]), pierce, armourOnly);
    }

    /// <summary>
    /// Reads the words from index from onwards, in script order; a field given twice yields two
    /// assignments.
    /// </summary>
    private static List<Assignment> Assignments(List<string> w, int from)
    {
        var list = new List<Assignment>(w.Count - from);
        for (int i = from; i < w.Count; i++)
        {
            string raw = w[i];
            int eq = raw.IndexOf('=');
            int quote = raw.IndexOf('"');
            // The split is at the first =, so name="a=b" gives the field name and the text a=b. A
            // word with no =, with nothing before it, or with a quote before it is refused.
            if (eq <= 0 || (quote >= 0 && quote < eq))
                throw new FormatException($"{raw} is not field=value");
            list.Add(new Assignment(raw[..eq], Literal.Parse(raw[(eq + 1)..])));
        }
        return list;
    }

    private static SimRef Target(string raw)
    {
        var name = raw.StartsWith('@') ? raw[1..] : raw;
        if (name.Length == 0 || name.Contains('"'))
            throw new FormatException($"{raw} names no object");
        return new SimRef(name, Array.IndexOf(SimRef.Managers, name) >= 0);
    }

    private static Key KeyOf(string raw)
    {
        var name = Name(raw);
        // A digit means the key with that digit on it, 7 giving Digit0 + 7; this needs the digit
        // keys to be consecutive in the enum.
        if (name.Length == 1 && char.IsAsciiDigit(name[0]))
            return Key.Digit0 + (name[0] - '0');
        // Enum.TryParse also accepts numbers and would turn 12 or -1 into a raw enum value, so a
        // name opening with a digit or a minus is kept from it.
        if (name.Length > 0 && !char.IsAsciiDigit(name[0]) && name[0] != '-'
            && Enum.TryParse<Key>(name, ignoreCase: true, out var key) && key != Key.None)
            return key;
        throw new FormatException($"unknown key \"{name}\"");
    }

    /// <summary>
    /// Unquotes a word that opens with a quote and returns a bare one as written; a quote further
    /// in, as in a"b", is refused.
    /// </summary>
    private static string Name(string raw)
    {
        if (raw.StartsWith('"'))
            return Literal.Unquote(raw);
        if (raw.Contains('"'))
            throw new FormatException($"a quote inside {raw}: quote the whole name");
        return raw;
    }

    private static double Number(string raw, string what)
    {
        var value = Literal.Parse(raw);
        if (!value.IsNumber)
            throw new FormatException($"{raw} is not a number ({what})");
        return value.Number;
    }

    /// <summary>A number as the float it is written into: one a float cannot hold (1e39) is refused, never an infinity.</summary>
    private static float Single(string raw, string what)
    {
        float value = (float)Number(raw, what);
        return float.IsFinite(value) ? value : throw new FormatException($"{raw} is too large for a float ({what})");
    }

    private static float Coordinate(string raw) => Single(raw, "a coordinate");

    /// <summary>
    /// Only an Int literal passes, so one read as a float is refused whatever its value. The result
    /// is never negative, which lets the seed be cast to ulong without wrapping.
    /// </summary>
    private static long Count(string raw, string what)
    {
        var value = Literal.Parse(raw);
        if (value.Kind != LiteralKind.Int || value.Int < 0)
            throw new FormatException($"{raw} is not a whole number of 0 or more ({what})");
        return value.Int;
    }

    /// <summary>
    /// The count leaves out the verb, hence the + 1. Callers run this before they index into the
    /// words, so a short line gives a usage message rather than an index error.
    /// </summary>
    private static void Arity(List<string> w, int count, string usage)
    {
        if (w.Count != count + 1)
            throw new FormatException($"{w[0]} takes {count} value{(count == 1 ? "" : "s")}: {usage}");
    }
}
