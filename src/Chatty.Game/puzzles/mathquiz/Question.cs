namespace Chatty.Puzzles.MathQuiz;

/// <summary>A sum with its answer, and three likely slips, each a number of its own.</summary>
public sealed record Question(string Expression, int Answer, int[] Slips)
{
    /// <summary>Level 1 only adds. Every level widens the numbers.</summary>
    public static Question Draw(int level, RandomSource dice)
    {
        var operation = level == 1 ? 0 : dice.Range(0, 4);
        var a = dice.Range(5 * level - 5, 5 * level + 5);
        return operation switch
        {
            0 => Sum(a, dice.Range(1, 5 * level + 5)),
            1 => Difference(a, dice.Range(1, a + 1)),
            2 => Product(a, Factor()),
            _ => Quotient(Factor(), Factor()),
        };

        int Factor() => dice.Range(1, 2 * level + 1);
    }

    public static Question Sum(int a, int b)
    {
        var sum = a + b;
        var mixedUp = a == 0 ? 2 * sum : Math.Abs(a - b);
        return Of($"{a}+{b}", sum, mixedUp, mixedUp == sum + 1 ? sum + 2 : sum + 1, sum - 1);
    }

    public static Question Difference(int a, int b) => Of($"{a}-{b}", a - b, a - b + 1, a - b - 1, a + b);

    public static Question Product(int a, int b) => Of($"{a}×{b}", a * b, a * b + b, a * b - 1, a * b + 1);

    public static Question Quotient(int answer, int b)
    {
        var d = answer * b;
        return Of($"{d}÷{b}", answer, d - b == answer ? d + b : d - b, answer + 1, d * b == answer ? 2 * answer : d * b);
    }

    /// <summary>
    /// Some slips come out alike, such as both of 8×1's nines, and four buttons must show four numbers. A slip that repeats the answer
    /// or an earlier slip moves up to the nearest number that none of them shows; the others stay as they are.
    /// </summary>
    static Question Of(string expression, int answer, params int[] slips)
    {
        HashSet<int> shown = [answer, .. slips];
        for (var i = 0; i < slips.Length; i++)
        {
            if (slips[i] != answer && Array.IndexOf(slips, slips[i], 0, i) < 0) continue;
            while (!shown.Add(slips[i])) slips[i]++;
        }
        return new(expression, answer, slips);
    }
}
