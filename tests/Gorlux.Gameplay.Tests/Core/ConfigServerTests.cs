/*
 * Checks two helpers for the configuration server: the request built from the configured address,
 * and the reader of FTP directory listings.
 */
using System.Net;

namespace Gorlux.Gameplay.Tests.Core;

public sealed class ConfigServerTests
{
    [Fact]
    public void A_request_goes_over_FTP_on_its_usual_port()
    {
        var settings = new ConfigSettings { httpAddress = "http://config.example:8080/v2/" };

        // The scheme and the port 8080 are dropped, while host and folder stay.
        var request = settings.CreateRequest(WebRequestMethods.Ftp.DownloadFile, "Pilot.xml");

        Assert.Equal("ftp://config.example/v2/Pilot.xml", request.Address.AbsoluteUri);
    }

    [Theory]
    [InlineData("drwxr-xr-x  2 bob  crew  40 Mar  7 09:30 old cars", "d rwxr-xr-x 2 bob crew 40 03/07/2026 old cars")]
    [InlineData("-rw-r--r-- 1 bob crew 12 Dec 31 2024 a.xml", "- rw-r--r-- 1 bob crew 12 12/31/2024 a.xml")]
    [InlineData("total 8", null)]
    public void A_line_of_a_listing_is_read(string line, string? read)
    {
        using var game = BareGame.Start();

        // A line with a time in place of a year still gets a year, and one that describes no entry
        // gives null.
        Assert.Equal(read, FTPListDetail.Parse(line)?.ToString());
    }
}
