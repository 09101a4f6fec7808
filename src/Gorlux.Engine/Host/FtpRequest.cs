using System.Net;

namespace Gorlux.Engine.Host;

/// <summary>What to ask of an FTP server: in passive mode, as an image, on a connection of its own.</summary>
/// <param name="Method">One of <see cref="WebRequestMethods.Ftp"/>.</param>
public sealed record FtpRequest(Uri Address, string Method, NetworkCredential Account);
