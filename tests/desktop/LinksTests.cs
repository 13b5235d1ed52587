/*
 * Checks that Links.WebAddress gives http and https addresses back in normal form, and null for
 * file addresses, paths and options.
 */
using Kelvane.Desktop;

namespace Kelvane.Tests;

public sealed class LinksTests
{
    [Theory]
    [InlineData("HTTPS://example.com/a b", "https://example.com/a%20b")]
    [InlineData("http://example.com/", "http://example.com/")]
    [InlineData("file:///bin/sh", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("--help", null)]
    public void OnlyWebPagesAreOpened(string address, string? opened) => Assert.Equal(opened, Links.WebAddress(address));
}
