using System.Globalization;

namespace Pelmar.Content.Music;

/// <summary>
/// Reads a piece written as text, one line a voice:
/// <code>
/// tempo 92  meter 4  swing 0.2  rit 2  room 0.5  wet 0.5
/// bass:    1h 5,h                      // lines before the first section are the band's, in every section
/// guitar:  Sq uq xq uq                 // S strums down, u up, x is a muted chuck
/// perc:    k . s . t . s .             // one letter a step, a bar split evenly among them
/// [theme]
/// chords:  G | C D7 | G . Em . | D |   // a bar split evenly among its chords; . holds, - is none
/// whistle: mf D5q G5e A5e B5h | ~w |   // name and octave, then w h q e s, a dot or t (a triplet)
/// [end]
/// chords:  G |
/// guitar:  Sw |
/// form:    theme*2 end
/// </code>
/// A line may go on in the lines below it. A duration or a loudness (pp p mp mf f ff) holds until the next. A note is also a degree of the chord it falls on
/// (1 the root, 3, 5, 7, 8 the octave and so on; ' raises it an octave and , lowers it), r rests and ~ ties on.
/// A line shorter than its section repeats like a pattern, "-" silences one of the band, and every bar must fill the
/// meter. Percussion letters: k a knock on the box, t a slap, s the shaker, c the claves, h a hoof, j the jingles,
/// b a big drum; capitals are accented. Comments start with //.
/// </summary>
public static class Notation
{
    /// <summary>Where the root of a chord lies for each instrument: at or above this note.</summary>
    private static readonly Dictionary<string, int> Floors = new()
    {
        ["whistle"] = 72,
        ["harmonica"] = 60,
        ["guitar"] = 40,
        ["bass"] = 36,
    };

    private static readonly Dictionary<string, float> Loudness = new()
    {
        ["pp"] = 0.3f,
        ["p"] = 0.42f,
        ["mp"] = 0.56f,
        ["mf"] = 0.7f,
        ["f"] = 0.85f,
        ["ff"] = 1,
    };

    private const string Durations = "whqes";
    private const string DrumStrokes = "ktschjb";
    private const double Epsilon = 1e-6;

    public static string InstrumentOf(string voice) => voice.TrimEnd("0123456789".ToCharArray());

    public static Score Parse(string text)
    {
        var (settings, band, sections, form) = Read(text);
        var meter = (int)settings["meter"];
        var notes = new List<Note>();
        var placed = new Dictionary<string, (double Beats, List<Note> Notes)>();
        var beats = 0.0;
        foreach (var (name, times) in form.Entries())
        {
            if (!sections.TryGetValue(name, out var own))
                throw form.Fault($"there is no section [{name}]");
            if (!placed.TryGetValue(name, out var done))
            {
                var lines = new Dictionary<string, Line>(band);
                foreach (var (voice, line) in own)
                    lines[voice] = line;
                placed[name] = done = Place(lines, meter);
            }
            for (var time = 0; time < times; time++, beats += done.Beats)
                notes.AddRange(done.Notes.Select(note => note with { Beat = note.Beat + beats }));
        }

        var feel = new Score.Feel(
            settings["tempo"],
            meter,
            settings["swing"],
            (int)settings["rit"],
            settings["room"],
            settings["wet"]
        );
        return new Score(
            notes.OrderBy(note => note.Voice, StringComparer.Ordinal).ThenBy(note => note.Beat).ToList(),
            beats,
            feel
        );
    }

    /// <summary>Sorts the lines of a piece into its settings, the band's lines, each section's lines and the form.</summary>
    private static (
        Dictionary<string, float> Settings,
        Dictionary<string, Line> Band,
        Dictionary<string, Dictionary<string, Line>> Sections,
        Line Form
    ) Read(string text)
    {
        var settings = new Dictionary<string, float>
        {
            ["tempo"] = 100,
            ["meter"] = 4,
            ["swing"] = 0,
            ["rit"] = 0,
            ["room"] = 0.4f,
            ["wet"] = 0.5f,
        };
        var band = new Dictionary<string, Line>();
        var sections = new Dictionary<string, Dictionary<string, Line>>();
        Dictionary<string, Line>? section = null;
        Line? form = null;
        string? voice = null;

        var number = 0;
        foreach (var raw in text.Split('\n'))
        {
            number++;
            var content = raw.Split("//")[0].Trim();
            var lines = section ?? band;
            if (content.Length == 0)
                continue;

            if (content.StartsWith('[') && content.EndsWith(']'))
            {
                sections[content[1..^1].Trim()] = section = [];
                voice = null;
            }
            else if (content.IndexOf(':') is var colon and > 0)
            {
                var (name, line) = (content[..colon].Trim(), new Line(content[(colon + 1)..].Trim(), number));
                if (name == "form")
                    form = line;
                else
                    lines[voice = name] = line;
            }
            else if (voice is not null)
                lines[voice] = lines[voice] with { Text = $"{lines[voice].Text} {content}" };
            else
                Read(settings, new Line(content, number));
        }
        return (settings, band, sections, form ?? throw new FormatException("the piece has no form"));
    }

    private static void Read(Dictionary<string, float> settings, Line line)
    {
        var words = line.Words();
        if (words.Length % 2 != 0)
            throw line.Fault("settings come in pairs of a name and a number");
        for (var i = 0; i < words.Length; i += 2)
        {
            if (!settings.ContainsKey(words[i]))
                throw line.Fault($"there is no setting \"{words[i]}\"");
            settings[words[i]] = line.Number(words[i + 1]);
        }
    }

    /// <summary>Lays out one section from its lines, with the beats counted from its start.</summary>
    private static (double Beats, List<Note> Notes) Place(Dictionary<string, Line> lines, int meter)
    {
        var chords = lines.Remove("chords", out var chordLine) ? Chords(chordLine, meter) : [];
        var voices = lines
            .Where(pair => pair.Value.Text != "-")
            .Select(pair => (Voice: pair.Key, Line: pair.Value, Events: Events(pair.Key, pair.Value, meter)))
            .ToList();
        var beats = chords.Count > 0 ? chords[^1].Beat + chords[^1].Beats : voices.Max(voice => voice.Events.Beats);

        var notes = new List<Note>();
        foreach (var (voice, line, (lineBeats, events)) in voices)
        {
            var repeats = beats / lineBeats;
            if (Math.Abs(repeats - Math.Round(repeats)) > Epsilon)
                throw line.Fault($"its {lineBeats} beats do not fit the section's {beats}");
            for (var repeat = 0; repeat < Math.Round(repeats); repeat++)
                foreach (var played in events)
                {
                    var beat = repeat * lineBeats + played.Beat;
                    notes.Add(
                        played.Resolve(
                            voice,
                            beat,
                            () => ChordAt(chords, beat) ?? throw line.Fault("a chord tone where no chord is")
                        )
                    );
                }
        }
        return (beats, notes);
    }

    private static Chord? ChordAt(List<(double Beat, double Beats, Chord? Chord)> chords, double beat) =>
        chords.Find(span => span.Beat <= beat + Epsilon && beat + Epsilon < span.Beat + span.Beats).Chord;

    private static List<(double Beat, double Beats, Chord? Chord)> Chords(Line line, int meter)
    {
        var spans = new List<(double Beat, double Beats, Chord? Chord)>();
        var bar = 0;
        foreach (var symbols in line.Bars())
        {
            var each = (double)meter / symbols.Length;
            for (var i = 0; i < symbols.Length; i++)
            {
                var beat = bar * meter + i * each;
                if (symbols[i] == ".")
                {
                    if (spans.Count == 0)
                        throw line.Fault("a held chord before any chord");
                    spans[^1] = spans[^1] with { Beats = spans[^1].Beats + each };
                }
                else
                    spans.Add((beat, each, symbols[i] == "-" ? null : line.Try(() => Chord.Parse(symbols[i]))));
            }
            bar++;
        }
        return spans;
    }

    private static (double Beats, List<Played> Events) Events(string voice, Line line, int meter)
    {
        var instrument = InstrumentOf(voice);
        var isDrum = instrument == "perc";
        if (!isDrum && !Floors.ContainsKey(instrument))
            throw line.Fault($"there is no instrument \"{instrument}\"");

        var events = new List<Played>();
        var (beats, length, velocity) = (0.0, 1.0, Loudness["mf"]);
        foreach (var bar in line.Bars())
        {
            var start = beats;
            if (isDrum)
            {
                var steps = string.Concat(bar);
                if (
                    steps.FirstOrDefault(step => step != '.' && !DrumStrokes.Contains(char.ToLowerInvariant(step)))
                    is var wrong
                        and not '\0'
                )
                    throw line.Fault($"there is no drum stroke \"{wrong}\"");
                for (var i = 0; i < steps.Length; i++)
                    if (steps[i] != '.')
                        events.Add(
                            new(
                                beats + i * meter / (double)steps.Length,
                                0.5,
                                Stroke.Drum,
                                steps[i],
                                0,
                                char.IsUpper(steps[i]) ? 1 : 0.65f,
                                0
                            )
                        );
                beats += meter;
                continue;
            }

            foreach (var token in bar)
            {
                if (Loudness.TryGetValue(token, out var loudness))
                {
                    velocity = loudness;
                    continue;
                }
                var (head, beatsOf) = Duration(token, line);
                length = beatsOf ?? length;
                if (head == "~")
                {
                    if (events.Count == 0)
                        throw line.Fault("a tie with no note before it");
                    events[^1] = events[^1] with { Beats = events[^1].Beats + length };
                }
                else if (head != "r")
                    events.Add(Event(head, beats, length, velocity, instrument, line));
                beats += length;
            }
            if (Math.Abs(beats - start - meter) > Epsilon)
                throw line.Fault($"the bar \"{string.Join(' ', bar)}\" holds {beats - start} beats, not {meter}");
        }
        return (beats, events);
    }

    private static Played Event(string head, double beat, double beats, float velocity, string instrument, Line line)
    {
        var floor = Floors[instrument];
        var stroke = head switch
        {
            "S" => Stroke.Down,
            "u" => Stroke.Up,
            "x" => Stroke.Chuck,
            _ => Stroke.Single,
        };
        if (stroke != Stroke.Single)
            return instrument == "guitar"
                ? new(beat, beats, stroke, 0, 0, velocity, floor)
                : throw line.Fault($"only a guitar strums, not a {instrument}");

        if (char.IsAsciiDigit(head[0]))
        {
            var digits = head.TakeWhile(char.IsAsciiDigit).Count();
            var shift = head[digits..].Count(mark => mark == '\'') - head[digits..].Count(mark => mark == ',');
            if (head[digits..].Any(mark => mark is not ('\'' or ',')))
                throw line.Fault($"\"{head}\" is no degree");
            return new(
                beat,
                beats,
                Stroke.Single,
                int.Parse(head[..digits], CultureInfo.InvariantCulture),
                shift,
                velocity,
                floor
            );
        }

        var (semitones, octave) = line.Try(() => Pitch.Name(head));
        return int.TryParse(octave, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? new(beat, beats, Stroke.Single, 12 * (number + 1) + semitones, 0, velocity, 0, IsDegree: false)
            : throw line.Fault($"\"{head}\" has no octave");
    }

    /// <summary>Splits a token into what sounds and, if it says, how many beats it lasts.</summary>
    private static (string Head, double? Beats) Duration(string token, Line line)
    {
        var scale = token[^1] switch
        {
            '.' => 1.5,
            't' => 2 / 3.0,
            _ => 1,
        };
        var rest = scale == 1 ? token : token[..^1];
        var letter = rest.Length < 2 ? -1 : Durations.IndexOf(rest[^1]);
        if (letter >= 0)
            return (rest[..^1], 4 / Math.Pow(2, letter) * scale);
        return scale == 1 ? (token, null) : throw line.Fault($"\"{token}\" has a dot or a t but no duration");
    }

    /// <summary>A note as written in a line: its pitch, or the chord degree that gives its pitch where it falls.</summary>
    private readonly record struct Played(
        double Beat,
        double Beats,
        Stroke Stroke,
        int Value,
        int Shift,
        float Velocity,
        int Floor,
        bool IsDegree = true
    )
    {
        public Note Resolve(string voice, double beat, Func<Chord> chord) =>
            Stroke switch
            {
                Stroke.Drum => new(voice, beat, Beats, Value, Velocity, Stroke),
                Stroke.Single when !IsDegree => new(voice, beat, Beats, Value, Velocity),
                Stroke.Single => new(voice, beat, Beats, Pitch(chord()), Velocity),
                _ => new(voice, beat, Beats, 0, Velocity, Stroke, chord().Strings(Floor)),
            };

        private int Pitch(Chord chord) => chord.RootFrom(Floor) + chord.Above(Value) + 12 * Shift;
    }

    private readonly record struct Line(string Text, int Row)
    {
        public string[] Words() => Text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

        /// <summary>The bars of a line, each as its tokens; bar lines at either end are optional.</summary>
        public IEnumerable<string[]> Bars()
        {
            var bars = Text.Split('|').Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToList();
            if (bars.Count > 1 && bars[0].Length == 0)
                bars.RemoveAt(0);
            if (bars.Count > 1 && bars[^1].Length == 0)
                bars.RemoveAt(bars.Count - 1);
            if (bars.Any(bar => bar.Length == 0))
                throw Fault("an empty bar");
            return bars;
        }

        /// <summary>The sections of a form, each with how many times it is played ("theme*2").</summary>
        public IEnumerable<(string Name, int Times)> Entries()
        {
            foreach (var parts in Words().Select(word => word.Split('*')))
                yield return (parts[0], parts.Length > 1 ? (int)Number(parts[1]) : 1);
        }

        public float Number(string word) =>
            float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
                ? number
                : throw Fault($"\"{word}\" is no number");

        public T Try<T>(Func<T> read)
        {
            try
            {
                return read();
            }
            catch (FormatException fault)
            {
                throw Fault(fault.Message);
            }
        }

        public FormatException Fault(string message) => new($"line {Row}: {message}");
    }
}
