/*
 * Writes small JSON files and reads them back through AppConfig.Read, which tells a usable object
 * from a file it cannot use.
 */
using QvSDK.Config;

namespace Vantage.Game.Tests;

public sealed class ConfigTests
{
    [Theory]
    [InlineData("{}", false, false)]
    [InlineData("""{"IsTestAd": true}""", true, false)]
    [InlineData("""{"LogEnable": true, "IsTestAd": false, "Unknown": 3}""", false, true)]
    public void The_packaged_switches_are_read_and_a_missing_one_is_off(string json, bool testAds, bool logs)
    {
        // Equality is by value, and an unknown key is ignored.
        string file = Path.GetTempFileName();
        File.WriteAllText(file, json);
        Assert.Equal(new AppConfig(testAds, logs), AppConfig.Read(file));
        File.Delete(file);
    }

    /// <summary>
    /// An array and a bare null are valid JSON but no object; null sets them apart from an empty
    /// object, which reads as both switches off.
    /// </summary>
    [Theory]
    [InlineData("[true]")]
    [InlineData("{\"IsTestAd\": ")]
    [InlineData("null")]
    public void A_file_that_is_no_object_gives_nothing(string json)
    {
        string file = Path.GetTempFileName();
        File.WriteAllText(file, json);
        Assert.Null(AppConfig.Read(file));
        File.Delete(file);
    }
}
