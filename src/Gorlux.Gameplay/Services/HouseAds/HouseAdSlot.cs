namespace Pelltide;

/// <summary>The adverts for one place in the game, which take turns.</summary>
public sealed class HouseAdSlot
{
    private readonly List<HouseAd> m_AdList;
    private int m_CurrentIndex;

    public HouseAdSlot(string name, IEnumerable<HouseAd> allAdverts)
    {
        var own = allAdverts.Where(advert => advert.IsFor(name)).ToList();
        Name = name;
        DefaultAdvert = own.FindLast(advert => advert.defaultAd);
        m_AdList = [.. own.Where(advert => !advert.defaultAd).Reverse()];
    }

    public string Name { get; }
    public HouseAd? DefaultAdvert { get; }

    public HouseAd? GetNextAdvert()
    {
        if (m_AdList.Count == 0)
        {
            Log.Info("PtHouseAdSlot: Advert list was empty");
            return null;
        }

        m_CurrentIndex %= m_AdList.Count;
        return m_AdList[m_CurrentIndex++];
    }

    /// <summary>The advert that <see cref="GetNextAdvert"/> gives after <paramref name="turns"/> other calls.</summary>
    /// <returns>Null when the slot has no more than that many adverts, so that none comes twice.</returns>
    internal HouseAd? Coming(int turns) =>
        turns < m_AdList.Count ? m_AdList[(m_CurrentIndex + turns) % m_AdList.Count] : null;
}
