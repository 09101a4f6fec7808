/*
 * Sends a player's score to a web server, or asks for it, as form posts. PostScore and GetScore
 * start routines on a component that is kept across scenes, and both build their request in Send,
 * which signs the form and joins the address. Only Posting looks at the outcome, which it logs.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Gorlux.Services;

/// <summary>A client of the remote score service. Each request is signed with a digest; none is tried again.</summary>
public sealed class Quv3Score : Component
{
    /// <summary>Keys of the <see cref="ServiceConfig"/>. Without a server nothing is sent.</summary>
    public const string ServerKey = "scoreServer", SaltKey = "scoreSalt";

    private const string Pages = "/games/mobile/gorlux/";

    private static readonly Singleton<Quv3Score> p_instance = new();

    public static Quv3Score instance => GetInstance();

    public static Quv3Score GetInstance() => p_instance.GetOrCreate("_Quv3Score", keepAcrossScenes: true);

    public static string Md5Sum(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    public Routine PostScore(string id, int score) =>
        StartRoutine(Posting(id, score.ToString(CultureInfo.InvariantCulture)));

    /// <summary>Nothing uses the reply yet.</summary>
    public Routine GetScore(string id) => StartRoutine(Getting(id));

    private static IEnumerator<Wait> Posting(string id, string score)
    {
        var call = Send("setscore.php", new() { ["id"] = id, ["score"] = score });
        // The routine resumes here when the call is over, so Error and Text are read only
        // afterwards.
        yield return call;
        if (call.Error is { } error)
        {
            Log.Warning("error!!!!!!====> " + Log.Short(error, 200));
            yield break;
        }

        Log.Info("text!!!!!!====> " + Log.Short(call.Text, 200));
        Log.Info("isDone!!!!!!====> " + call.IsDone);
    }

    private static IEnumerator<Wait> Getting(string id)
    {
        yield return Send("getscore.php", new() { ["id"] = id });
    }

    private static WebCall Send(string page, OrderedDictionary<string, string> form)
    {
        // The digest covers the form's values in insertion order, then the salt, and is added only
        // after it is computed. Id "ab" with score 120 hashes "ab120" plus the salt, so reordering
        // the fields changes the signature.
        form["hash"] = Md5Sum(string.Concat(form.Values) + ServiceConfig.Get(SaltKey));
        return WebCall.Post(ServiceConfig.Get(ServerKey).TrimEnd('/') + Pages + page, form);
    }
}
