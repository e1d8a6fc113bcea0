namespace Chatty.Art;

/// <summary>
/// Changes the pitch of speech but not its speed. It reads the recent past faster or slower than it arrives, and whenever it has
/// drifted too far it fades over to a spot where the wave looks the same, so the voice stays smooth.
/// </summary>
/// <param name="wobble">The depth of a vibrato, in semitones.</param>
sealed class PitchShifter(float semitones, float wobble = 0, float wobbleRate = 5)
{
    // In samples. The range of a jump spans a whole period of even a low voice.
    const int Size = 8192, ShortestJump = 600, LongestJump = 1200, Overlap = 300, Compared = 600;
    const int Nearest = 2 * Overlap, Farthest = Nearest + LongestJump + Overlap;

    readonly float[] past = new float[Size];
    int newest, fadeLeft;
    float delay = Nearest + Overlap, oldDelay, turns;

    public float Process(float sample)
    {
        past[newest = (newest + 1) % Size] = sample;
        turns = (turns + wobbleRate / Mixer.Rate) % 1;
        var slip = 1 - MathF.Pow(2, (semitones + wobble * Maths.Wave(turns)) / 12);
        delay += slip;
        if (fadeLeft == 0 && delay is < Nearest or > Farthest)
            (oldDelay, delay, fadeLeft) = (delay - slip, delay + BestJump(delay < Nearest ? 1 : -1), Overlap);
        if (fadeLeft == 0) return Read(delay);
        return float.Lerp(Read(delay), Read(oldDelay += slip), Maths.SmoothStep(0, Overlap, fadeLeft--));
    }

    int BestJump(int direction)
    {
        var (from, best, bestLikeness) = ((int)delay, ShortestJump, float.MinValue);
        for (var jump = ShortestJump; jump <= LongestJump; jump += 2)
        {
            float product = 0, energy = 1e-9f;
            for (var i = -Overlap; i < Compared - Overlap; i += 5)
            {
                var there = At(from + direction * jump + i);
                product += At(from + i) * there;
                energy += there * there;
            }
            var likeness = product / MathF.Sqrt(energy);
            if (likeness > bestLikeness) (best, bestLikeness) = (jump, likeness);
        }
        return best * direction;
    }

    float At(int age) => past[(newest - age) & (Size - 1)];

    float Read(float age) => float.Lerp(At((int)age), At((int)age + 1), age % 1);
}
