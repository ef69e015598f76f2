using Mirelume.Levels;

// Compiles tools/levels/designs into content/. Run it from the root of the repository.
try
{
    var campaign = Campaign.Read(Campaign.DESIGNS);
    campaign.Save();
    Console.WriteLine($"{campaign.Designs.Count} levels compiled.");
    return 0;
}
catch (Exception exception) when (exception is DesignException or DirectoryNotFoundException)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
