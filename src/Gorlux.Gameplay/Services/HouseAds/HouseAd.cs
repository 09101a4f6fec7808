namespace Pelltide;

/// <summary>An advert for another of the publisher's games: a picture and a store page.</summary>
public sealed class HouseAd
{
    public bool HD;

    /// <summary>Only an active advert has its picture fetched.</summary>
    public bool active;

    /// <summary>A slot keeps it as its default, and leaves it out of the rotation.</summary>
    public bool defaultAd;

    /// <summary>The advert's version.</summary>
    public int updateTime;

    public float x, y;

    /// <summary>It belongs to every slot whose name this contains.</summary>
    public string slotId = "";

    /// <summary>The advertised game's package identifier.</summary>
    public string adURL = "";

    public string imageURL = "";

    /// <summary>Only while the advert is one of the next turns of a slot in use: pictures are large.</summary>
    public Texture? image;

    /// <summary>The real time before which a picture that failed is left alone.</summary>
    internal double NextTry { get; set; }

    /// <summary>The file of a picture too large for its share of the cache on disk, kept for the run instead.</summary>
    internal byte[]? KeptPicture { get; set; }

    /// <summary>Its picture was too large to keep at all, and was shown once: it is not fetched again in the run.</summary>
    internal bool IsPictureGivenUp { get; set; }

    public bool IsFor(string slot) => slotId.Contains(slot, StringComparison.Ordinal);

    public void AdvertPressed() => HouseAdInterface.OpenHouseAdUrl(adURL);

    public override string ToString() => $"{slotId}: {adURL}";
}
