using System.Collections.Concurrent;

namespace Chatty.Art;

public enum Utterance
{
    Hello, Call, Giggle, Laugh, Ouch, Yelp, Whee, Oh, Huh, Hmm, Yum, Yay, Aww, Dizzy, Yawn, Snore, Sneeze, Effort, Howl, Cry, Sing,
}

public enum AnimalCall { None, Bark, Meow, Roar, Squawk, Oink, Bray, Trumpet, Croak, Squeak, Grunt, Quack }

/// <summary>A character's own voice, for its giggles, yelps and calls.</summary>
/// <param name="Pitch">In hertz: about 110 for a gorilla, 330 for a child, 650 for a mouse.</param>
/// <param name="Throat">Its size against a child's: about 1.4 for a gorilla, 0.75 for a mouse.</param>
/// <param name="Roughness">From 0, pure, to 1, a growl.</param>
/// <param name="Wobble">Vibrato in semitones, up to about 1.</param>
public sealed record Voice(float Pitch, float Throat = 1, float Roughness = 0, float Wobble = .2f, AnimalCall Call = AnimalCall.None)
{
    const float Peak = .55f;
    static readonly ConcurrentDictionary<(Voice, Utterance), Sound> said = new();

    public static readonly Voice Dog = new(290, 1.05f, .15f, .25f, AnimalCall.Bark);

    public Sound Say(Utterance utterance) => said.GetOrAdd((this, utterance), static key => key.Item1.Record(key.Item2));

    Sound Record(Utterance utterance) => new(utterance.ToString(), () =>
    {
        var (tape, time) = (new Tape(Mixer.Rate), 0f);
        foreach (var syllable in Phrases.Of(utterance, Call))
        {
            tape.Add(time, syllable.SpokenBy(this), syllable.Gain);
            time += syllable.Seconds + syllable.Pause;
        }
        tape.AddRoom(.12f);
        return Tape.Normalise(tape.Cut(), Peak);
    });
}
