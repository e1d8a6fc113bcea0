/*
 * Parses a --seed argument on a command line and reads it through GameOptionSet, at both ends of
 * the int range and with values that must be refused with an exact message.
 */
using System.CommandLine;
using Chatty.Desktop;

namespace Chatty.Tests.Desktop;

public class GameOptionsTests
{
    [Theory]
    [InlineData("2147483647", null)]
    [InlineData("-2147483648", null)]
    [InlineData("2869032181", "--seed cannot be \"2869032181\". Give a whole number from -2147483648 to 2147483647.")]
    [InlineData("1.5", "--seed cannot be \"1.5\". Give a whole number from -2147483648 to 2147483647.")]
    public void A_seed_is_any_whole_number_of_the_range_that_a_refusal_names(string seed, string? refusal)
    {
        var options = new GameOptionSet();
        var root = new RootCommand();
        options.AddTo(root);
        var line = root.Parse(["--seed", seed]);

        int? read = null;
        // An exception of another type gives a null message here, but then read is still null and
        // the last assertion fails.
        var refused = Record.Exception(() => read = options.Read(line).Seed);

        Assert.Equal(refusal, (refused as UsageException)?.Message);
        if (refusal is null) Assert.Equal(int.Parse(seed), read);
    }
}
