/*
 * Turns a song into samples in two stages. Perform first walks the sections bar by bar, and the
 * Play methods, Accompany and Strum turn melody, chords and drum patterns into calls of Strike,
 * which notes when each sound starts and how loud it is. Only then are the distinct sounds
 * rendered, in parallel, and mixed onto one tape. Places stay in bars until TimeOf turns them into
 * seconds. The lists are never cleared, so a Band is good for one Perform.
 */
namespace Chatty.Art;

/// <summary>Plays a <see cref="Song"/> once onto a tape. Places in the song are counted in bars.</summary>
sealed class Band(Song song)
{
    /// <summary>Half the mixer's: the instruments are mellow, and a song takes half the memory.</summary>
    public const int Rate = Mixer.Rate / 2;

    const int LowestBassKey = 40, LowestBackingKey = 55;
    const float LeadGain = 1, ShimmerGain = .25f, BackingGain = .27f, BassGain = .7f, DrumGain = .6f, StrumSeconds = .008f;

    /// <summary>
    /// Rendered once, when the class is first used, and shared by all bands, so the arrays must not
    /// be written to. The keys are the letters that drum patterns use.
    /// </summary>
    static readonly Dictionary<char, float[]> Kit = new()
    {
        ['k'] = new Synth().Tone(.16f, 130, 42, 1.3f).Knock(190, .3f).Render(Rate),
        ['s'] = new Synth().Noise(.15f, 3000, gain: .9f, sharpness: .6f).Tone(.08f, 230, 170, .5f).Render(Rate),
        ['c'] = new Synth().Repeat(3, .011f, (s, i) => s.Noise(i == 2 ? .13f : .02f, 1500, gain: .8f, sharpness: 1.4f)).Render(Rate),
        ['h'] = new Synth().Noise(.045f, 7500, gain: .3f, sharpness: 1.5f).Render(Rate),
        ['o'] = new Synth().Noise(.18f, 7000, gain: .28f, sharpness: 1.5f).Render(Rate),
        ['z'] = new Synth().Noise(.08f, 6000, gain: .2f, sharpness: 1.5f, swell: .25f).Render(Rate),
        ['w'] = new Synth().Knock(880, .45f).Render(Rate),
        ['t'] = new Synth().Tone(.2f, 210, 120, .8f).Render(Rate),
        ['y'] = new Synth().Noise(1.2f, 6500, 5000, .45f, .8f).Render(Rate),
    };

    // What the song strikes, each made once: the drums of the kit, and the notes, which are made side by side once the song is read.
    readonly List<Func<float[]>> sounds = [];
    /// <summary>
    /// From what is struck to its index in sounds. Keys compare by value: a drum's letter, or an
    /// instrument with key and milliseconds.
    /// </summary>
    readonly Dictionary<object, int> soundOf = [];
    readonly List<(float Time, int Sound, float Gain)> strikes = [];
    readonly RandomSource touch = new(1);

    public float[] Perform()
    {
        var bar = 0;
        foreach (var section in song.Form)
        {
            // One word of the chords is one bar, and commas split a bar evenly among its chords.
            var bars = Note.Words(section.Chords);
            PlayMelody(section, bar, bars.Length);
            foreach (var symbols in bars) Accompany(section, bar++, [.. symbols.Split(',').Select(Chord.Read)]);
            // Lays a fill over the last three steps of the section's final bar, on top of its own
            // drums, if those use 's' or 'c'. The loop has already moved bar on, hence the - 1.
            if (section.Drums.Any("sc".Contains)) PlayDrums(".............stt", bar - 1);
        }
        if (song.Ending is { } ending) PlayEnding(song.Form[^1], bar, Chord.Read(ending));

        var made = new float[sounds.Count][];
        // Each turn writes only its own slot, and the list of sounds no longer grows, so no lock
        // is needed.
        Parallel.For(0, made.Length, i => made[i] = sounds[i]());
        var tape = Tape.Mixed(Rate, [.. strikes.Select(strike => (strike.Time, made[strike.Sound], strike.Gain))], room: .3f);
        return song.Ending is null ? tape.CutLoop(song.Seconds) : tape.Cut();
    }

    void PlayMelody(Section section, int firstBar, int bars)
    {
        var (steps, allSteps, stepLength) = (Note.Words(section.Melody).Length, bars * section.StepsPerBar, 1f / section.StepsPerBar);
        // A melody must fill whole bars and be no longer than its section. An empty one passes,
        // and the check for steps > 0 below keeps it from looping forever.
        if (steps % section.StepsPerBar != 0 || steps > allSteps)
            throw new FormatException($"A melody of {steps} steps does not fit {bars} bars of {section.StepsPerBar}: {section.Melody}");
        // Repeats the melody until the section is full, dropping notes that would start after its
        // end. At 8 steps a bar, 16 steps in 5 bars start at 0, 16 and 32, and the last pass plays
        // only its first half.
        for (var offset = 0; steps > 0 && offset < allSteps; offset += steps)
        {
            foreach (var note in Note.Read(section.Melody).Where(note => offset + note.Start < allSteps))
            {
                var place = firstBar + (offset + note.Start) * stepLength;
                Play(section.Lead, note.Key, place, note.Steps * stepLength, LeadGain);
                if (section.Shimmer is { } shimmer) Play(shimmer, note.Key + 12, place, note.Steps * stepLength, ShimmerGain);
            }
        }
    }

    void Accompany(Section section, int bar, Chord[] chords)
    {
        foreach (var (symbol, start, length, chord) in Strokes(section.BassLine, chords))
        {
            // '3' and '5' follow the chord's own steps; '6', '7' and '8' are fixed distances in
            // semitones, and other symbols give the root.
            var degree = symbol switch { '3' => chord.Steps[1], '5' => chord.Steps[2], '6' => 9, '7' => 10, '8' => 12, _ => 0 };
            Play(section.Bass, chord.RootFrom(LowestBassKey) + degree, bar + start, length, BassGain);
        }
        foreach (var (symbol, start, length, chord) in Strokes(section.BackingLine, chords))
        {
            var keys = chord.KeysFrom(LowestBackingKey);
            // Digits count up the chord's keys and go on an octave higher: with three keys, '4' is
            // the first key plus 12. A symbol below '1' would give a negative index. For 'x' the
            // result is not used.
            var (octave, index) = Math.DivRem(symbol - '1', keys.Length);
            if (symbol == 'x') Strum(section.Backing, keys, bar + start, length);
            else Play(section.Backing, keys[index] + 12 * octave, bar + start, length * 1.5f, BackingGain * 1.5f);
        }
        PlayDrums(section.Drums, bar);
    }

    void PlayDrums(string patterns, int bar)
    {
        // Each word is a layer that divides the whole bar by its own length, so layers of 8 and 16
        // steps can sound together. A letter missing from Kit fails only when Perform renders the
        // sounds.
        foreach (var pattern in Note.Words(patterns))
        {
            foreach (var (step, drum) in pattern.Index().Where(stroke => stroke.Item is not ('.' or '-')))
                Strike(TimeOf(bar + (float)step / pattern.Length), drum, () => Kit[drum], DrumGain * touch.Range(.8f, 1));
        }
    }

    void PlayEnding(Section section, int bar, Chord chord)
    {
        const float length = .4f;
        Play(section.Lead, chord.RootFrom(69), bar, length, LeadGain);
        Play(section.Bass, chord.RootFrom(LowestBassKey), bar, length, BassGain);
        Strum(section.Backing, chord.KeysFrom(LowestBackingKey), bar, length);
        // Two patterns of one step each, so both drums fall on the start of the bar.
        if (section.Drums != DrumStyle.None) PlayDrums("k y", bar);
    }

    void Strum(Instrument instrument, int[] keys, float place, float length)
    {
        // The delay is divided by the bar's seconds because places are in bars; the third key
        // starts about 16 ms after the first.
        foreach (var (i, key) in keys.Index()) Play(instrument, key, place + i * StrumSeconds / song.BarSeconds, length, BackingGain);
    }

    void Play(Instrument instrument, int key, float place, float length, float gain)
    {
        const float legato = .9f;
        // Whole milliseconds let notes of nearly equal length share one sound. A quarter of a
        // 2-second bar gives about 450.
        var milliseconds = (int)(length * song.BarSeconds * legato * 1000);
        Strike(TimeOf(place), (instrument, key, milliseconds),
            () => instrument.Play(Note.Hertz(key + song.Transpose), milliseconds / 1000f, Rate), gain * touch.Range(.85f, 1));
    }

    void Strike(float time, object what, Func<float[]> make, float gain)
    {
        // The first maker for a key is kept, so whatever shapes the samples must be in the key or
        // the same for the whole song. Loudness stays with the strike and needs no new sound.
        if (!soundOf.TryGetValue(what, out var sound))
        {
            soundOf[what] = sound = sounds.Count;
            sounds.Add(make);
        }
        strikes.Add((time, sound, gain));
    }

    float TimeOf(float place)
    {
        var beats = place * song.BeatsPerBar;
        // Swing delays what lies between beats and leaves whole beats in place. With Swing .2 at
        // tempo 120, beat .5 moves to .6, which is .3 seconds instead of .25.
        return (beats + song.Swing * Maths.PingPong(beats, .5f)) * 60 / song.Tempo;
    }

    /// <summary>The strokes of a one-bar pattern. One that is held into another chord is struck again there.</summary>
    static IEnumerable<(char Symbol, float Start, float Length, Chord Chord)> Strokes(string pattern, Chord[] chords)
    {
        for (var step = 0; step < pattern.Length; step++)
        {
            if (pattern[step] is '.' or '-') continue;
            var held = 1 + pattern.Skip(step + 1).TakeWhile(symbol => symbol == '-').Count();
            foreach (var (i, chord) in chords.Index())
            {
                // Cuts the stroke to the chord's share of the bar. With two chords, "..x---.."
                // lasts from .25 to .75 and is struck at .25 and again at .5, for .25 each; a
                // chord it does not reach gets nothing.
                var start = Math.Max((float)step / pattern.Length, (float)i / chords.Length);
                var end = Math.Min((float)(step + held) / pattern.Length, (i + 1f) / chords.Length);
                if (end > start) yield return (pattern[step], start, end - start, chord);
            }
        }
    }
}
