/*
 * Checks how the toolkit decrypts its key list at the start and what it reports when the list is
 * bad. Each test hands an encrypted list to a ToolkitRun, starts it, and looks at the keys, the
 * log or the recorded analytics events. Lists made here go through Encrypt, with the same key and
 * vector that ToolkitRun gives the toolkit.
 */
using System.Security.Cryptography;
using System.Text;

namespace Craterfall.Toolkit.Tests;

public sealed class KeyListTests
{
    [Fact]
    public void AListMadeByOpensslDecryptsAndNoKeyIsWrittenAnywhere()
    {
        using var run = new ToolkitRun().Start();
        run.StartLevel(1);
        // Flushed first, so that the search through the stored files below also covers the
        // preferences.
        run.Preferences.Flush();

        Assert.Equal(TestKeys.GameKey, run.Settings.GetKey("GA_GameKey"));
        Assert.Equal(TestKeys.SecretKey, run.Settings.GetKey("GA_SecretKey"));
        Assert.Equal("", run.Settings.GetKey("ga_gamekey"));
        Assert.Single(run.Host.Data.AnalyticsEvents());
        var files = ((MemoryFolder)run.Host.Data).Names.Select(run.Host.Data.ReadText);
        AssertHoldsNoKey(string.Concat(files.Concat(run.Host.Console.Select(line => line.Message))));
    }

    /// <summary>
    /// The first list is broken JSON, as its key has no quotes; the second is well formed but names
    /// "A" twice.
    /// </summary>
    [Theory]
    [InlineData("""{"keys":[{"_keyName":"GA_GameKey","_key":test-game-key}]}""")]
    [InlineData("""{"keys":[{"_keyName":"A","_key":"test-game-key"},{"_keyName":"A","_key":"test-secret-key"}]}""")]
    public void AFaultyListIsReportedWithoutItsKeys(string json)
    {
        using var run = new ToolkitRun(keys: Encrypt(json)).Start();

        var error = Assert.Single(run.Host.TakeLogged(LogLevel.Error));
        Assert.StartsWith("content/toolkit/keys.txt: ", error);
        AssertHoldsNoKey(error);
    }

    [Fact]
    public void AListThatWasCutShortIsReportedByItsFile()
    {
        // Twelve Base64 characters decode to 9 bytes, less than one 16-byte AES block, so this
        // fails in decryption and not in decoding.
        using var run = new ToolkitRun(keys: "rkIRIIpwC3iz").Start();

        Assert.StartsWith("content/toolkit/keys.txt: ", Assert.Single(run.Host.TakeLogged(LogLevel.Error)));
    }

    [Fact]
    public void WithOneKeyMissingTheToolkitStartsButRecordsNothing()
    {
        using var run = new ToolkitRun(keys: Encrypt("""{"keys":[{"_keyName":"GA_GameKey","_key":"1"}]}""")).Start();
        run.StartLevel(1);

        Assert.True(run.Toolkit.IsAllSdkReady);
        Assert.Empty(run.Host.Data.AnalyticsEvents());
    }

    private static void AssertHoldsNoKey(string text) => Assert.All(
        [TestKeys.GameKey, TestKeys.SecretKey, TestKeys.Key, TestKeys.Iv], key => Assert.DoesNotContain(key, text));

    private static string Encrypt(string json)
    {
        // The text form is Base64 over AES-CBC with the default PKCS7 padding.
        using var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(TestKeys.Key);
        return Convert.ToBase64String(
            aes.EncryptCbc(Encoding.ASCII.GetBytes(json), Encoding.ASCII.GetBytes(TestKeys.Iv)));
    }
}
