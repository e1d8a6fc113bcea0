namespace Chatty.Puzzles.MathQuiz;

/// <summary>A sum with its answer, and three likely slips.</summary>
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
        return new($"{a}+{b}", sum, [mixedUp, mixedUp == sum + 1 ? sum + 2 : sum + 1, sum - 1]);
    }

    static Question Difference(int a, int b) => new($"{a}-{b}", a - b, [a - b + 1, a - b - 1, a + b]);

    static Question Product(int a, int b) => new($"{a}×{b}", a * b, [a * b + b, a * b - 1, a * b + 1]);

    static Question Quotient(int answer, int b)
    {
        var d = answer * b;
        return new($"{d}÷{b}", answer, [d - b == answer ? d + b : d - b, answer + 1, d * b == answer ? 2 * answer : d * b]);
    }
}
