/*
 * Checks how a call joins base address, path and key into one address.
 */
namespace Velmire.Game.Tests.Server;

public sealed class ServerCallTests
{
    /// <summary>
    /// Whatever follows the bar in a path goes behind the key, and an empty key leaves out the
    /// whole query.
    /// </summary>
    [Theory]
    [InlineData("https://a.test", "api/log/", "k", "https://a.test/api/log/?key=k")]
    [InlineData("https://a.test/", "/api/version/", "", "https://a.test/api/version/")]
    [InlineData("https://a.test", "/api/action/|&action_name=x", "a&b", "https://a.test/api/action/?key=a%26b&action_name=x")]
    public void An_address_has_one_slash_after_the_base_and_an_escaped_key(
        string url, string path, string key, string expected) =>
        Assert.Equal(expected, new ServerCall(path, key).AddressAt(url));
}
