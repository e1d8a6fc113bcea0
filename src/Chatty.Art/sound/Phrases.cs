/*
 * Turns an utterance into an array of Syllable records, which Syllable.SpokenBy renders for a
 * particular voice. The heights are semitones relative to that voice's pitch, so one table serves
 * high and low voices alike. Animal calls have a table of their own, reached through
 * Utterance.Call, while Chuckle and Times build the repeated patterns. Shapes and heights are each
 * spread over the whole syllable, so their counts need not match: "heel" glides through four
 * shapes but three heights.
 */
namespace Chatty.Art;

/// <summary>What every voice says for each utterance, and what each animal calls.</summary>
static class Phrases
{
    /// <summary>
    /// The call matters only for Utterance.Call. An utterance without an arm throws, so a new enum
    /// member needs one here. Shape letters must be known to Syllable.Mouth, or rendering throws a
    /// FormatException. As an example of Chuckle, a giggle starts with heights 11, 12.5, 9 at gain
    /// 1 and its sixth syllable has 7, 8.5, 4 at gain 0.65.
    /// </summary>
    public static Syllable[] Of(Utterance utterance, AnimalCall call) => utterance switch
    {
        Utterance.Hello => [new("heel", .2f, 2, 5, 6) { Pause = -.03f, Fade = .2f }, new("loou", .42f, 9, 8, 2, 4)],
        Utterance.Call => Of(call),
        Utterance.Giggle => Chuckle("hii", 6, .085f, 11),
        Utterance.Laugh => [.. Chuckle("haa", 5, .13f, 8), new("haa@", .3f, 4, 3, -2) { Gain = .7f }],
        Utterance.Ouch => [new("aaou", .34f, 6, 11, 6, 0) { Pause = 0 }, new("s", .1f, 0) { Gain = .2f, Fade = .8f }],
        Utterance.Yelp => [new("iai", .15f, 7, 16, 13), new("iau", .17f, 10, 14, 6) { Gain = .7f }],
        Utterance.Whee => [new("uiiii", .85f, 0, 9, 13, 14, 9) { Wobble = .2f }],
        Utterance.Oh => [new("oou", .42f, 2, 8, 5, 0)],
        Utterance.Huh => [new("h@@m", .32f, -1, -1, 2, 9)],
        Utterance.Hmm => [new("m", .6f, 0, 2, -2, -1, 4)],
        Utterance.Yum => [new("i@mm", .26f, 1, 5, 3), new("i@mmm", .5f, 3, 8, 6, -1)],
        Utterance.Yay => [new("ieeei", .62f, 2, 10, 12, 11, 7)],
        Utterance.Aww => [new("aaoo", .75f, 5, 6, 1, -3) { Fade = .55f }],
        Utterance.Dizzy => [new("uoauoauou", 1.3f, 5, 9, 3, 7, 0, 4, -4) { Wobble = 1.1f }],
        Utterance.Yawn => [new("h@aaaoum", 1.3f, 0, 6, 9, 4, -2, -6) { Rough = .12f, Fade = .5f }],
        Utterance.Snore =>
            [new("hoo@", .7f, -22, -19, -17) { Rough = .9f, Pause = .15f }, new("hiuh", .6f, 14, 11, 5) { Gain = .35f, Fade = .7f }],
        Utterance.Sneeze =>
        [
            new("haa", .22f, 2, 5) { Gain = .5f, Pause = .1f }, new("haa", .3f, 5, 10) { Gain = .7f, Pause = .12f },
            new("s", .1f, 0) { Pause = -.03f }, new("huuu", .3f, 14, 9, 0) { Fade = .7f },
        ],
        Utterance.Effort => [new("h@@m", .28f, -2, 2, 5) { Rough = .35f, Fade = .2f }],
        Utterance.Howl => [new("aouuuuu", 1.4f, 0, 9, 12, 12, 11, 5) { Wobble = .15f }],
        Utterance.Cry =>
            [new("uaaa", .6f, 5, 10, 9, 5) { Wobble = .7f }, .. Chuckle("haa", 2, .14f, 7), new("ha@u", .4f, 7, 4, -1) { Wobble = .7f }],
        Utterance.Sing => [new("laaa", .2f, 0), new("laaa", .2f, 4), new("laaa", .2f, 7), new("laaaaaa", .6f, 12) { Wobble = .35f }],
        _ => throw new ArgumentOutOfRangeException(nameof(utterance)),
    };

    /// <summary>
    /// Unlike an unknown utterance, a call without an arm does not throw but gets the two-syllable
    /// call at the end. Rough is added to the voice's own roughness and clamped to 1, so a croak's
    /// first syllable is fully rough in a voice whose own roughness is zero or more.
    /// </summary>
    static Syllable[] Of(AnimalCall call) => call switch
    {
        AnimalCall.Bark => Times(2, new Syllable("uaou", .16f, -1, 8, 3, -6) { Rough = .4f, Pause = .1f, Fade = .6f }),
        AnimalCall.Meow => [new("mieaaou", .75f, 2, 7, 9, 6, 0)],
        AnimalCall.Roar => [new("roaaaor", 1.1f, -6, 1, 2, -1, -8) { Rough = .8f }],
        AnimalCall.Squawk => Times(2, new Syllable("raae", .24f, 3, 11, 10, 6) { Rough = .55f, Pause = .07f }),
        AnimalCall.Oink => Times(2, new Syllable("ooim", .2f, -7, -2, 5) { Rough = .6f, Pause = .08f }),
        AnimalCall.Bray =>
            Times(2, new("hiii", .26f, 10, 15, 15) { Rough = .25f, Pause = 0 }, new("haao", .36f, 0, -2, -5) { Rough = .55f }),
        AnimalCall.Trumpet => [new("ueeeee", .9f, 6, 17, 19, 19, 20, 15) { Rough = .35f, Wobble = .3f }],
        AnimalCall.Croak => Times(2, new("rre", .14f, -9, -5) { Rough = 1 }, new("ei", .1f, -3, 2) { Rough = .8f, Pause = .14f }),
        AnimalCall.Squeak => Times(3, new Syllable("ii", .1f, 9, 16, 13) { Pause = .05f }),
        AnimalCall.Grunt =>
        [
            .. Times(2, new Syllable("huu", .17f, -1, 4, 0) { Rough = .3f, Pause = .07f }),
            .. Times(2, new Syllable("haa", .17f, 5, 10, 6) { Rough = .3f }),
        ],
        AnimalCall.Quack => Times(2, new Syllable("ueaa", .19f, 1, 2, -3) { Rough = .5f, Pause = .08f, Fade = .2f }),
        _ => [new("iuu", .26f, 5, 10, 10), new("huuu", .42f, 7, 6, 6)],
    };

    /// <summary>
    /// Repeats the whole phrase, not each syllable in turn: a bray comes out as "hiii", "haao",
    /// "hiii", "haao". A grunt wants "huu" twice and then "haa" twice, so it joins two calls of
    /// this.
    /// </summary>
    static Syllable[] Times(int count, params Syllable[] call) => [.. Enumerable.Repeat(call, count).SelectMany(syllables => syllables)];

    /// <summary>Quick syllables that tumble downwards.</summary>
    static Syllable[] Chuckle(string shapes, int count, float seconds, float height) =>
        [.. Enumerable.Range(0, count).Select(i =>
            new Syllable(shapes, seconds, height - i * .8f, height + 1.5f - i * .8f, height - 2 - i) { Gain = 1 - i * .07f })];
}
