using System.Globalization;
using System.Net;
using System.Text;
using FluentFTP;

namespace Gorlux.Engine.Host;

/// <summary>A download from an FTP server, or a question about the age of a file there, under way.</summary>
public sealed class FtpCall(FtpRequest request, TimeSpan? timeout = null)
    : NetworkCall(deadline => Send(request, deadline), timeout)
{
    /// <summary>In UTC: the answer to <see cref="WebRequestMethods.Ftp.GetDateTimestamp"/>. Null without one.</summary>
    public DateTime? LastModified => DateTime.TryParseExact(
        Text, "yyyyMMddHHmmss.FFFFFFF", CultureInfo.InvariantCulture,
        DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out var time) ? time : null;

    private static async Task<byte[]> Send(FtpRequest request, CancellationToken deadline)
    {
        var address = request.Address;
        if (address.Scheme != Uri.UriSchemeFtp) throw new UriFormatException("The address is not an FTP one.");

        await using var client = new AsyncFtpClient(address.DnsSafeHost, address.Port);
        if (request.Account.UserName.Length > 0) client.Credentials = request.Account;
        client.Config.DataConnectionType = FtpDataConnectionType.AutoPassive;
        await client.Connect(deadline);

        // As in any FTP address, the path counts from the account's own folder.
        var path = address.GetComponents(UriComponents.Path, UriFormat.Unescaped);
        return request.Method switch
        {
            WebRequestMethods.Ftp.DownloadFile => await Download(client, path, deadline),
            WebRequestMethods.Ftp.GetDateTimestamp => await Ask(client, $"{request.Method} {path}", deadline),
            _ => throw new NotSupportedException($"The FTP method {request.Method} is not supported."),
        };
    }

    private static async Task<byte[]> Download(AsyncFtpClient client, string path, CancellationToken deadline)
    {
        // A stream over an array cannot grow, which stops a reply that has no end.
        using var file = new MemoryStream(new byte[MostBytes]);
        file.SetLength(0);
        return await client.DownloadStream(file, path, token: deadline)
            ? file.ToArray()
            : throw new IOException("The server did not send the file.");
    }

    private static async Task<byte[]> Ask(AsyncFtpClient client, string command, CancellationToken deadline)
    {
        var reply = await client.Execute(command, deadline);
        return reply.Success ? Encoding.UTF8.GetBytes(reply.Message) : throw new IOException(reply.ErrorMessage);
    }
}
