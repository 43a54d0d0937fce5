namespace Craterfall.Testing;

/// <summary>A key list that switches the analytics on.</summary>
public static class TestKeys
{
    public const string Key = "0123456789abcdefghijklmnopqrstuv";
    public const string Iv = "ABCDEFGHIJKLMNOP";
    public const string GameKey = "test-game-key";
    public const string SecretKey = "test-secret-key";

    /// <summary>The output of the openssl command in docs/services.md, line breaks and all.</summary>
    public const string List = """
        Z1EK1LO/q41aatqzRKvB5Fq5Mb7l6wk5e8VTsmtjdTFsawO5rS8SYgG9ow3Usrm5
        GiugDqjHMc8QJLelZvTQ4VA9AnZESDsznXjZOfEq+udUZM7wvmbyqHn8Cbl8Wh8X
        WI/hxdUWXd8r/aFCLNSaWKAmISzhs6mIXkgxN45QnWs=

        """;
}
