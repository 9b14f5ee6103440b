/*
 * Finds scenarios by reflection, so a new public method on a ShotSet subclass joins the verb
 * without being registered. Create declares the command line and Run does the work: it filters the
 * names, opens one darkroom for them all, then plays each scenario on its own instance. The exit
 * code is 0 only if no scenario threw.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Zephyrun.Playtest;

/// <summary>The verb <c>shots</c>: plays the scenarios of every <see cref="ShotSet"/> and writes their pictures.</summary>
static partial class ShotsVerb
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { Description = "The start of the names to take: hero, or hero-jump." };
        var size = new Option<Vector2>("--size")
        {
            Description = "The screen, such as 1920x1080.",
            DefaultValueFactory = _ => Driver.DefaultScreenSize,
            CustomParser = ParseSize,
        };

        var verb = new Command("shots", "Photographs the game with the real renderer.") { folder, only, size };
        verb.SetAction(given => Run(given.GetRequiredValue(folder), given.GetValue(only) ?? "", given.GetValue(size)));
        return verb;
    }

    static int Run(DirectoryInfo folder, string prefix, Vector2 size)
    {
        var scenarios = Scenarios().Where(each => each.Name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)).ToList();
        if (scenarios.Count == 0)
            return Refuse($"No such scenario. There are: {string.Join(' ', Scenarios().Select(s => s.Name))}");

        // The display is tried before the folder is created, so a refusal leaves nothing on the
        // disk.
        using var darkroom = Darkroom.TryOpen();
        if (darkroom is null) return Refuse("There is no display, and Xvfb could not be started.");

        folder.Create();
        // This is static state, so it must be set before the first scenario starts a driver.
        Driver.DefaultScreenSize = size;
        var failures = 0;
        foreach (var (name, scenario) in scenarios)
        {
            // One failing scenario is reported and counted, and the rest still play.
            try
            {
                // DeclaredOnly in the search makes the declaring type the concrete subclass
                // itself, which can be created here. It needs a constructor without parameters.
                var set = (ShotSet)Activator.CreateInstance(scenario.DeclaringType!)!;
                set.Prepare(darkroom, Path.Combine(folder.FullName, name));
                scenario.CreateDelegate<Action>(set)();
            }
            catch (Exception fault)
            {
                failures++;
                Console.Error.WriteLine($"{name} failed: {fault}");
            }
        }
        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// HeroRigShots.Skins becomes "HeroRigSkins" and then "hero-rig-skins". The query runs anew
    /// each time it is enumerated.
    /// </summary>
    static IEnumerable<(string Name, MethodInfo Method)> Scenarios() =>
        from type in typeof(ShotSet).Assembly.GetTypes()
        where type.IsSubclassOf(typeof(ShotSet)) && !type.IsAbstract
        from method in type.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
        where method.ReturnType == typeof(void) && method.GetParameters().Length == 0
        let name = WordBreak().Replace(type.Name.Replace("Shots", "") + method.Name, "-").ToLowerInvariant()
        orderby name
        select (name, method);

    static Vector2 ParseSize(ArgumentResult given)
    {
        // Parsing as ushort limits each side to 65535 and turns away signs and fractions; zero is
        // refused separately. The x must be lower case.
        if (given.Tokens[0].Value.Split('x') is [var x, var y]
            && ushort.TryParse(x, out var width) && ushort.TryParse(y, out var height) && width > 0 && height > 0)
        {
            return new Vector2(width, height);
        }

        given.AddError("A size looks like 1920x1080.");
        return default;
    }

    static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }

    /// <summary>
    /// Matches the empty place before a capital, except at the very start, so that the hyphen
    /// replaces no letter.
    /// </summary>
    [GeneratedRegex("(?<=.)(?=[A-Z])")]
    private static partial Regex WordBreak();
}
