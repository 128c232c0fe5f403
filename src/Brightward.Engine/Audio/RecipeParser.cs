/*
 * Takes recipe text to a SoundRecipe in one pass: Parse opens the JSON, Read handles the top
 * level, and the layer and music readers append finished voices to one shared list. Layer times
 * are in seconds; music times are counted in beats and become seconds only as voices are added.
 * The total length is worked out last, because it can depend on the voices. Each JSON object goes
 * through CheckObject before its settings are read, so a new setting needs both a key in the
 * matching array and a read.
 */
using System.Text.Json;

namespace Brightward.Engine;

/// <summary>Reads the JSON recipe format into voices; any mistake is a FormatException naming where it is.</summary>
internal static class RecipeParser
{
    internal const double MaxSeconds = 120;
    internal const int MaxVoices = 20000;

    private static readonly string[] TopKeys = ["volume", "loop", "length", "echo", "layers", "music"];
    private static readonly string[] EchoKeys = ["time", "feedback", "mix"];
    private static readonly string[] MusicKeys = ["tempo", "beats", "tracks"];
    /// <summary>
    /// Must stay above LayerKeys and TrackKeys: static fields are initialised in textual order, and
    /// both spread this array into their own.
    /// </summary>
    private static readonly string[] SoundKeys =
        ["attack", "decay", "sustain", "release", "gain", "vibrato", "tremolo", "fm", "detune", "duty", "band", "bandTo"];
    private static readonly string[] LayerKeys =
        [.. SoundKeys, "tone", "noise", "freq", "to", "glide", "at", "dur", "repeat", "every", "step", "fade", "jitter", "seed"];
    private static readonly string[] TrackKeys = [.. SoundKeys, "wave", "notes", "len", "legato", "transpose"];
    private static readonly string[] DrumKeys = ["drum", "pattern", "step", "gain"];

    private static readonly JsonDocumentOptions Options = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    internal static SoundRecipe Parse(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(text, Options);
        }
        catch (JsonException e)
        {
            // LineNumber counts from zero, hence the + 1.
            throw new FormatException($"Sound recipe is not valid JSON (line {e.LineNumber + 1}): {e.Message}", e);
        }
        // Elements are only readable until the document is disposed, so Read must finish and copy
        // the values it needs into voices within this block.
        using (doc)
            return Read(doc.RootElement);
    }

    private static SoundRecipe Read(JsonElement root)
    {
        CheckObject(root, "recipe", TopKeys);
        double volume = Num(root, "volume", 0.8, 0, 2, "recipe");
        bool loop = Bool(root, "loop", false, "recipe");
        // Null means "work it out from the voices", which a numeric fallback could not express.
        double? length = root.TryGetProperty("length", out _) ? Num(root, "length", 0, 0.001, MaxSeconds, "recipe") : null;

        EchoSettings? echo = null;
        if (root.TryGetProperty("echo", out JsonElement e))
        {
            CheckObject(e, "echo", EchoKeys);
            echo = new EchoSettings(Num(e, "time", 0.25, 0.01, 2, "echo"), Num(e, "feedback", 0.3, 0, 0.9, "echo"),
                Num(e, "mix", 0.3, 0, 1, "echo"));
        }

        var voices = new List<SoundVoice>();
        if (root.TryGetProperty("layers", out JsonElement layers))
        {
            if (layers.ValueKind != JsonValueKind.Array) throw Fail("layers", "must be an array");
            int index = 0;
            foreach (JsonElement layer in layers.EnumerateArray())
            {
                // The default seed depends on the layer's position, so two noise layers without a
                // "seed" differ from each other, yet the same recipe sounds the same each time.
                // Reordering layers changes their noise.
                ReadLayer(layer, $"layers[{index}]", (uint)(index + 1) * 7919u, voices);
                index++;
            }
        }

        double musicSeconds = 0;
        if (root.TryGetProperty("music", out JsonElement music))
            musicSeconds = ReadMusic(music, voices);

        if (voices.Count == 0) throw Fail("recipe", "has no sounding layers or notes");
        // Counts voices after repeats, chord notes and drum hits are expanded, not entries in the
        // JSON.
        if (voices.Count > MaxVoices) throw Fail("recipe", $"has {voices.Count} notes, more than {MaxVoices}");

        // heldEnd leaves out the releases and fullEnd includes them. A loop uses the first, since
        // its releases may wrap onto its start; a one-shot needs the second so that its tail is
        // not cut.
        double heldEnd = 0, fullEnd = 0;
        foreach (SoundVoice v in voices)
        {
            heldEnd = Math.Max(heldEnd, v.Start + v.Hold);
            fullEnd = Math.Max(fullEnd, v.End);
        }
        // An explicit length wins over everything. Otherwise a loop lasts as long as its music, or
        // its held notes if there is no music time, and a one-shot runs to the last release or the
        // end of the music, plus the echo tail.
        double seconds = length ?? (loop
            ? (musicSeconds > 0 ? musicSeconds : heldEnd)
            : Math.Max(fullEnd, musicSeconds) + (echo?.Tail ?? 0));
        // Reached by a loop without "length" or music whose layers all have "at" and "dur" of 0.
        if (seconds <= 0) throw Fail("recipe", "has no length (a looping sound needs \"length\" or held notes)");
        if (seconds > MaxSeconds) throw Fail("recipe", $"lasts {seconds:0.#} s, more than {MaxSeconds} s");
        return new SoundRecipe(voices, seconds, loop, volume, echo);
    }

    private static void ReadLayer(JsonElement el, string path, uint seed, List<SoundVoice> voices)
    {
        CheckObject(el, path, LayerKeys);
        bool hasTone = el.TryGetProperty("tone", out _), hasNoise = el.TryGetProperty("noise", out _);
        // Equal flags mean both keys are present or both are missing, and either is an error.
        if (hasTone == hasNoise) throw Fail(path, "needs exactly one of \"tone\" (a wave) or \"noise\" (a colour)");

        var v = new SoundVoice();
        ReadSound(el, path, v);
        if (hasTone)
        {
            v.Wave = ParseWave(Str(el, "tone", path), path + ".tone");
            v.Freq = Num(el, "freq", 440, 20, 20000, path);
            // Zero marks "no glide" and cannot clash with a given value, because "to" starts at
            // 20.
            v.FreqTo = el.TryGetProperty("to", out _) ? Num(el, "to", 0, 20, 20000, path) : 0;
        }
        else
        {
            v.IsNoise = true;
            v.Color = Str(el, "noise", path) switch
            {
                "white" => NoiseColor.White,
                "pink" => NoiseColor.Pink,
                "brown" => NoiseColor.Brown,
                string other => throw Fail(path + ".noise", $"unknown colour \"{other}\" (white, pink, brown)"),
            };
        }
        v.Glide = Num(el, "glide", 0, 0, 60, path);
        v.Start = Num(el, "at", 0, 0, MaxSeconds, path);
        v.Hold = Num(el, "dur", 0.1, 0, 60, path);
        v.Seed = el.TryGetProperty("seed", out _) ? (uint)Num(el, "seed", 1, 1, int.MaxValue, path) : seed;

        int repeat = (int)Num(el, "repeat", 1, 1, 500, path);
        // By default each repeat starts where the release of the one before ends.
        double every = Num(el, "every", v.Hold + v.Envelope.SafeRelease, 0, 60, path);
        double step = Num(el, "step", 0, -48, 48, path);
        double fade = Num(el, "fade", 1, 0, 2, path);
        double jitter = Num(el, "jitter", 0, 0, 24, path);
        // The jitter sequence follows from the seed alone, so it is repeatable.
        uint rng = v.Seed * 2654435761u + 1;
        // Each copy is built from v, not from the previous copy, so k = 0 keeps the layer's own
        // start, gain and seed. With "fade" 0 the first copy still sounds, as Math.Pow(0, 0) is 1,
        // and the later ones are silent.
        for (int k = 0; k < repeat; k++)
        {
            SoundVoice r = v.Copy();
            r.Start = v.Start + k * every;
            r.Gain = v.Gain * Math.Pow(fade, k);
            r.Seed = v.Seed + (uint)k * 104729u;
            double semis = k * step;
            if (jitter > 0)
            {
                rng ^= rng << 13; rng ^= rng >> 17; rng ^= rng << 5;
                // Maps the random number to -jitter..jitter semitones on top of the step; the
                // first copy is shifted as well.
                semis += jitter * (rng / 4294967295.0 * 2 - 1);
            }
            if (semis != 0)
            {
                // Twelve semitones double the pitch: with "step" 12, the second copy of a 440 Hz
                // tone plays at 880. Noise voices are changed here too, but the renderer ignores
                // their Freq.
                double ratio = Math.Pow(2, semis / 12);
                r.Freq = Math.Clamp(r.Freq * ratio, 20, 20000);
                // Scaling the target by the same ratio keeps the interval of the glide, unless a
                // clamp cuts in.
                if (r.FreqTo > 0) r.FreqTo = Math.Clamp(r.FreqTo * ratio, 20, 20000);
            }
            voices.Add(r);
        }
    }

    // Settings shared by layers and melodic tracks.
    private static void ReadSound(JsonElement el, string path, SoundVoice v)
    {
        // Fills the voice in place. The caller must already have checked that el is an object with
        // allowed keys.
        v.Envelope = new Envelope(Num(el, "attack", 0.005, 0, 30, path), Num(el, "decay", 0, 0, 30, path),
            Num(el, "sustain", 1, 0, 1, path), Num(el, "release", 0.05, 0, 30, path));
        v.Gain = Num(el, "gain", 0.5, 0, 2, path);
        (v.VibratoRate, v.VibratoDepth) = Pair(el, "vibrato", path, (0, 50), (0, 12), (0, 0));
        (v.TremoloRate, v.TremoloDepth) = Pair(el, "tremolo", path, (0, 100), (0, 1), (0, 0));
        (v.FmRatio, v.FmIndex) = Pair(el, "fm", path, (0, 16), (0, 20), (0, 0));
        v.DetuneCents = Num(el, "detune", 0, -100, 100, path);
        v.Duty = Num(el, "duty", 0.5, 0.05, 0.95, path);
        (v.BandLow, v.BandHigh) = Pair(el, "band", path, (0, 20000), (0, 20000), (0, 0));
        // Left unread when absent, so the voice keeps its -1 defaults, which mean "no sweep"; a 0
        // here would mean sweeping to an open edge.
        if (el.TryGetProperty("bandTo", out _))
            (v.BandLowTo, v.BandHighTo) = Pair(el, "bandTo", path, (0, 20000), (0, 20000), (0, 0));
        // A high edge of 0 leaves that side open, so there is nothing to compare the low edge
        // with.
        if (v.BandHigh > 0 && v.BandLow >= v.BandHigh) throw Fail(path + ".band", "low edge must be below the high edge");
    }

    private static double ReadMusic(JsonElement music, List<SoundVoice> voices)
    {
        CheckObject(music, "music", MusicKeys);
        double tempo = Num(music, "tempo", 100, 20, 400, "music");
        // Seconds per beat: the default tempo of 100 gives 0.6.
        double beat = 60 / tempo;
        // Null when not given: each track then plays once and the longest sets the length of the
        // piece.
        double? beats = music.TryGetProperty("beats", out _) ? Num(music, "beats", 0, 0.25, 2000, "music") : null;
        if (!music.TryGetProperty("tracks", out JsonElement tracks) || tracks.ValueKind != JsonValueKind.Array)
            throw Fail("music.tracks", "must be an array of tracks");

        double longest = 0;
        int index = 0;
        foreach (JsonElement track in tracks.EnumerateArray())
        {
            string path = $"music.tracks[{index}]";
            uint seed = (uint)(index + 101) * 15485863u;
            // The kind is tested first because TryGetProperty throws InvalidOperationException on
            // a non-object. Such a track falls through to ReadMelody, whose CheckObject reports it
            // as a FormatException with its path.
            double trackBeats = track.ValueKind == JsonValueKind.Object && track.TryGetProperty("drum", out _)
                ? ReadDrums(track, path, beat, beats, seed, voices)
                : ReadMelody(track, path, beat, beats, voices);
            longest = Math.Max(longest, trackBeats);
            index++;
        }
        // An empty track list without "beats" gives 0, which makes Read fall back to the layers
        // for the length.
        return (beats ?? longest) * beat;
    }

    private static double ReadMelody(JsonElement el, string path, double beat, double? beats, List<SoundVoice> voices)
    {
        CheckObject(el, path, TrackKeys);
        var proto = new SoundVoice { Wave = ParseWave(Str(el, "wave", path), path + ".wave") };
        ReadSound(el, path, proto);
        double len = Num(el, "len", 1, 0.01, 64, path);
        double legato = Num(el, "legato", 0.85, 0.05, 1, path);
        double transpose = Num(el, "transpose", 0, -48, 48, path);

        var notes = new List<(double At, double Beats, int[] Midi)>();
        double pos = 0;
        // Bar lines only separate tokens and take no time. With "len" 1, "C4 E4:2 r G4" puts notes
        // at beats 0, 1 and 4, and pos ends at 5.
        foreach (string token in Str(el, "notes", path).Split((char[])[' ', '\t', '\n', '\r', '|'], StringSplitOptions.RemoveEmptyEntries))
        {
            string name = token;
            double length = len;
            int colon = token.IndexOf(':');
            if (colon >= 0)
            {
                name = token[..colon];
                if (!double.TryParse(token.AsSpan(colon + 1), System.Globalization.NumberStyles.Float,
                        System.Globalization.CultureInfo.InvariantCulture, out length) || length <= 0 || length > 64)
                    throw Fail(path + ".notes", $"bad length in \"{token}\" (a number of beats after ':')");
            }
            if (name is "r" or "R" or "-")
            {
                pos += length;
                continue;
            }
            // Notes of a chord share one start and one length, so "C4+E4:2" is a single entry with
            // two MIDI numbers.
            string[] parts = name.Split('+');
            var midi = new int[parts.Length];
            for (int i = 0; i < parts.Length; i++)
                if (!NoteNames.TryParse(parts[i], out midi[i]))
                    throw Fail(path + ".notes", $"\"{token}\" is not a note (like C4, F#3, Bb5, a chord C4+E4, or r for rest)");
            notes.Add((pos, length, midi));
            pos += length;
        }
        // Rests count as time, so a track of rests alone passes. Repeats steps by pos and would
        // never end if it were 0.
        if (pos <= 0) throw Fail(path + ".notes", "has no notes");

        foreach (double offset in Repeats(pos, beats))
            foreach ((double at, double b, int[] midi) in notes)
            {
                double start = offset + at;
                // Notes are stored in time order, so the first one at or past the end finishes
                // this pass. The small margin absorbs rounding in the summed offsets. A note that
                // starts in time keeps its full hold.
                if (beats is double total && start >= total - 1e-9) break;
                foreach (int m in midi)
                {
                    SoundVoice v = proto.Copy();
                    v.Start = start * beat;
                    // Legato shortens the sounding part only; the next note's start does not move.
                    // One beat at tempo 100 and legato 0.85 is held for 0.51 s.
                    v.Hold = b * legato * beat;
                    v.Freq = Math.Clamp(NoteNames.Frequency(m + transpose), 20, 20000);
                    // Keeps a chord about as strong as a single note: four notes at gain 0.5 get
                    // 0.25 each.
                    v.Gain = proto.Gain / Math.Sqrt(midi.Length);
                    voices.Add(v);
                }
            }
        // The length of one pass in beats, without the repeats; ReadDrums returns the same
        // measure.
        return pos;
    }

    private static double ReadDrums(JsonElement el, string path, double beat, double? beats, uint seed, List<SoundVoice> voices)
    {
        CheckObject(el, path, DrumKeys);
        string drum = Str(el, "drum", path);
        if (Array.IndexOf(DrumKit.Names, drum) < 0)
            throw Fail(path + ".drum", $"unknown drum \"{drum}\" ({string.Join(", ", DrumKit.Names)})");
        double step = Num(el, "step", 0.25, 0.03125, 16, path);
        double gain = Num(el, "gain", 1, 0, 2, path);

        // Times come from the step count rather than a running sum, so no rounding builds up.
        // "x.o." with step 0.25 gives hits at beats 0 and 0.5, and pos becomes 1.
        var hits = new List<(double At, double Strength)>();
        int steps = 0;
        foreach (char c in Str(el, "pattern", path))
        {
            switch (c)
            {
                case 'x': hits.Add((steps * step, 1)); steps++; break;
                case 'o': hits.Add((steps * step, 0.5)); steps++; break;
                case '.' or '-': steps++; break;
                case ' ' or '|': break;
                default: throw Fail(path + ".pattern", $"unexpected '{c}' (x hit, o soft hit, . rest)");
            }
        }
        // As with melodies, a zero length would keep Repeats from ending; a pattern of rests alone
        // is accepted.
        if (steps == 0) throw Fail(path + ".pattern", "is empty");
        double pos = steps * step;

        // Runs on across the repeats, so each hit passes its own seed to the drum kit.
        uint n = 0;
        foreach (double offset in Repeats(pos, beats))
            foreach ((double at, double strength) in hits)
            {
                double start = offset + at;
                if (beats is double total && start >= total - 1e-9) break;
                voices.AddRange(DrumKit.Hit(drum, start * beat, gain * strength, seed + n++ * 7u));
            }
        return pos;
    }

    // A track shorter than the piece repeats until the piece ends.
    private static IEnumerable<double> Repeats(double trackBeats, double? totalBeats)
    {
        if (totalBeats is not double total)
        {
            yield return 0;
            yield break;
        }
        // A 4-beat track in a 10-beat piece yields 0, 4 and 8; the caller drops the notes of the
        // last pass that start too late. trackBeats must be above zero.
        for (double offset = 0; offset < total - 1e-9; offset += trackBeats)
            yield return offset;
    }

    private static Waveform ParseWave(string name, string path) => name switch
    {
        "sine" => Waveform.Sine,
        "square" => Waveform.Square,
        "triangle" => Waveform.Triangle,
        "saw" => Waveform.Saw,
        _ => throw Fail(path, $"unknown wave \"{name}\" (sine, square, triangle, saw)"),
    };

    private static void CheckObject(JsonElement el, string path, string[] allowed)
    {
        if (el.ValueKind != JsonValueKind.Object) throw Fail(path, "must be an object");
        // Names must match exactly, including case. Failing on unknown ones stops a misspelt
        // setting from silently taking its default.
        foreach (JsonProperty p in el.EnumerateObject())
            if (Array.IndexOf(allowed, p.Name) < 0)
                throw Fail(path, $"unknown setting \"{p.Name}\" (allowed: {string.Join(", ", allowed)})");
    }

    /// <summary>
    /// The fallback is returned without a range check, so a computed default such as that of
    /// "every" may exceed max. A JSON null counts as present and fails.
    /// </summary>
    private static double Num(JsonElement el, string key, double fallback, double min, double max, string path)
    {
        if (!el.TryGetProperty(key, out JsonElement v)) return fallback;
        // The kind comes first because TryGetDouble throws on other kinds; IsFinite rejects
        // numbers too large for a double.
        if (v.ValueKind != JsonValueKind.Number || !v.TryGetDouble(out double d) || !double.IsFinite(d))
            throw Fail($"{path}.{key}", "must be a number");
        if (d < min || d > max) throw Fail($"{path}.{key}", $"is {d}, outside {min}..{max}");
        return d;
    }

    private static bool Bool(JsonElement el, string key, bool fallback, string path)
    {
        if (!el.TryGetProperty(key, out JsonElement v)) return fallback;
        return v.ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => throw Fail($"{path}.{key}", "must be true or false"),
        };
    }

    private static string Str(JsonElement el, string key, string path)
    {
        if (!el.TryGetProperty(key, out JsonElement v)) throw Fail($"{path}.{key}", "is missing");
        if (v.ValueKind != JsonValueKind.String) throw Fail($"{path}.{key}", "must be a string");
        return v.GetString() ?? "";
    }

    /// <summary>
    /// Both numbers must be given, each with its own range; the fallback applies only when the key
    /// is absent.
    /// </summary>
    private static (double, double) Pair(JsonElement el, string key, string path,
        (double Min, double Max) first, (double Min, double Max) second, (double, double) fallback)
    {
        if (!el.TryGetProperty(key, out JsonElement v)) return fallback;
        if (v.ValueKind != JsonValueKind.Array || v.GetArrayLength() != 2)
            throw Fail($"{path}.{key}", "must be a pair of numbers [a, b]");
        double a = PairItem(v[0], first, $"{path}.{key}[0]");
        double b = PairItem(v[1], second, $"{path}.{key}[1]");
        return (a, b);
    }

    private static double PairItem(JsonElement v, (double Min, double Max) range, string path)
    {
        if (v.ValueKind != JsonValueKind.Number || !v.TryGetDouble(out double d) || !double.IsFinite(d))
            throw Fail(path, "must be a number");
        if (d < range.Min || d > range.Max) throw Fail(path, $"is {d}, outside {range.Min}..{range.Max}");
        return d;
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so callers can write throw in switch arms and
    /// the compiler sees that the path ends.
    /// </summary>
    private static FormatException Fail(string path, string problem) => new($"Sound recipe {path}: {problem}");
}
