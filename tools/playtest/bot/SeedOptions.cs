/*
 * Gives a verb its seed and thread options and plays its games in parallel. Seeds reads the chosen
 * seeds from the parsed command line, and PlayEach runs a function on each through its general
 * overload. That one hands out games singly, without buffering, so no thread holds back a batch of
 * long games while others idle.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Zephyrun.Playtest;

/// <summary>The options by which a verb plays one seed, or many side by side.</summary>
sealed class SeedOptions
{
    readonly Option<int> seed = new("--seed") { Description = "One seed plays one game.", DefaultValueFactory = _ => 1 };
    readonly Option<int[]> seeds =
        new("--seeds") { Description = "Plays every seed from A to B.", HelpName = "A..B", CustomParser = Span };
    readonly Option<int> threads =
        new("--threads") { Description = "How many seeds are played at once.", DefaultValueFactory = _ => 4 };

    public SeedOptions(Command verb)
    {
        // Span reads only the first token, so the option must take exactly one.
        seeds.Arity = ArgumentArity.ExactlyOne;
        foreach (var option in (Option[])[seed, seeds, threads]) verb.Add(option);
    }

    /// <summary>
    /// A span wins over --seed when both are given; the single seed serves when the span is null or
    /// empty.
    /// </summary>
    public int[] Seeds(ParseResult given) => given.GetValue(seeds) is [_, ..] span ? span : [given.GetValue(seed)];

    /// <summary>
    /// Games finish in any order, hence the sorting by seed. Filling the list waits for all of
    /// them.
    /// </summary>
    public List<(int Seed, T Result)> PlayEach<T>(ParseResult given, Func<int, T> play) =>
        [.. PlayEach(given, Seeds(given), each => (Seed: each, Result: play(each))).OrderBy(played => played.Seed)];

    /// <summary>Plays each of the games, as many at once as the threads allow, in no particular order.</summary>
    public IEnumerable<T> PlayEach<TGame, T>(ParseResult given, IEnumerable<TGame> games, Func<TGame, T> play) =>
        Partitioner.Create(games, EnumerablePartitionerOptions.NoBuffering)
            .AsParallel().WithDegreeOfParallelism(Math.Max(1, given.GetValue(threads))).Select(play);

    /// <summary>
    /// Both ends count: 3..5 gives 5 - 3 + 1 = 3 seeds, namely 3, 4 and 5. A reversed span such as
    /// 5..3 is an error.
    /// </summary>
    static int[] Span(ArgumentResult given)
    {
        if (given.Tokens[0].Value.Split("..") is [var from, var to]
            && int.TryParse(from, out var first) && int.TryParse(to, out var last) && first <= last)
        {
            return [.. Enumerable.Range(first, last - first + 1)];
        }

        given.AddError("--seeds takes the first and the last, such as 1..20.");
        return [];
    }
}
