namespace PatchworkZoo.Game;

/// <summary>The alike defective animals of a cell.</summary>
public sealed record CCompositeFailAniNum(RandomAnimalData Kind, List<CCompositeFailAni> sameList)
{
    public int num => sameList.Count;

    public int Price => sameList[0].price * num;
}
