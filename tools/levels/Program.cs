using Mirelume.Levels;

// Compiles tools/levels/designs into content/. Run it from the root of the repository.
try
{
    var campaign = Campaign.Read(Campaign.DESIGNS);
    foreach (var (path, text) in campaign.Files)
    {
        var file = Path.Combine("content", path);
        if (!File.Exists(file) || File.ReadAllText(file) != text)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, text);
        }
    }

    Console.WriteLine($"{campaign.Designs.Count} levels compiled.");
    return 0;
}
catch (Exception exception) when (exception is DesignException or DirectoryNotFoundException)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
