namespace PatchworkZoo.Playtest;

/// <summary>Some pictures of the tour. Every class that derives from this one takes part.</summary>
internal abstract class TourGroup
{
    /// <summary>What --only calls the group.</summary>
    public abstract string Name { get; }

    public static TourGroup[] FindAll() =>
    [
        .. typeof(TourGroup).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(TourGroup)) && !type.IsAbstract)
            .Select(type => (TourGroup)Activator.CreateInstance(type)!)
            .OrderBy(group => group.Name),
    ];

    /// <summary>Begins in a new, empty world.</summary>
    public abstract void Shoot(Studio studio);
}
