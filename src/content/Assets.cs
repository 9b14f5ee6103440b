namespace Zephyrun.Content;

/// <summary>The files of the assets folder, which are embedded so that the game starts from anywhere.</summary>
public static class Assets
{
    // A build on Windows names its resources with backslashes.
    static readonly Dictionary<string, string> Resources =
        typeof(Assets).Assembly.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'));

    /// <summary>The paths under a folder, such as "art/", in alphabetical order.</summary>
    public static IEnumerable<string> Under(string folder) =>
        Resources.Keys.Where(path => path.StartsWith(folder, StringComparison.Ordinal)).Order(StringComparer.Ordinal);

    public static string Text(string path)
    {
        if (!Resources.TryGetValue(path, out var resource)) throw new FileNotFoundException($"There is no asset \"{path}\".");
        using var reader = new StreamReader(typeof(Assets).Assembly.GetManifestResourceStream(resource)!);
        return reader.ReadToEnd();
    }
}
