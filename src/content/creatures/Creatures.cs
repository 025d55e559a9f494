namespace PatchworkZoo.Content;

/// <summary>The templates of the animals, of their parts and of the monsters.</summary>
public static class Creatures
{
    // One for each animal, standing out from its coat.
    private static readonly Color[] Cloths =
        [.. new[] { 0x4FC3F7, 0xFFC83D, 0x6BD98A, 0xFF6F91, 0xFFC83D, 0xFF6F91, 0x4FC3F7 }.Select(Color.Hex)];

    // Every piece that the templates can show, once each.
    private static readonly HashSet<Piece> Pieces = [];

    public static IEnumerable<string> AnimalNames => Species.All.Select(species => species.Name);

    public static IEnumerable<string> MonsterNames => Monsters.All.Select(monster => monster.Name);

    /// <summary>
    /// Makes the meshes of every creature at every detail, for a place where any may be met and seen near. Made in
    /// play, at first sight, they were most of what a match allocated.
    /// </summary>
    public static void Prepare()
    {
        lock (Pieces)
        {
            foreach (var piece in Pieces)
                piece.Prepare();
        }
    }

    internal static void AddTo(Catalog catalog)
    {
        var limbs = new Dictionary<string, LimbPart>();
        foreach (var (index, species) in Species.All.Index())
        {
            var animal = CreatureDesign.Of(species);
            var body = Patched(species, Cloths[index], animal.Body.Tail);
            Pieces.UnionWith(animal.Pieces.Concat(body.Pieces));
            catalog.AddTemplate(UIDefine.AnimalPath + animal.Name, animal.Build);
            catalog.AddTemplate($"{UIDefine.PartsPath}{animal.Name}_Body", () => BareBody(body, limbs));
            catalog.AddTemplate($"{UIDefine.PartsPath}{animal.Name}_{Joints.Head}", () => animal.Head.Build());
            foreach (var (joint, limb) in Joints.Limbs.Zip(animal.Limbs))
            {
                if (limb is not null)
                    limbs[$"{animal.Name}_{joint}"] = limb;
            }
        }
        foreach (var (name, limb) in limbs)
            catalog.AddTemplate(UIDefine.PartsPath + name, () => limb.Build());
        foreach (var monster in Monsters.All)
        {
            Pieces.UnionWith(monster.Pieces);
            catalog.AddTemplate(UIDefine.MonsterPath + monster.Name, monster.Build);
        }
    }

    // A patchwork is known by the scraps of cloth on its back.
    // Its tail is the animal's own, whose meshes are then made once.
    private static BodyPart Patched(Species species, Color cloth, Piece tail) =>
        new(species, species.Coat, (clay, trunk) =>
        {
            clay.Patch(trunk, new(0.85f, 0.8f, -0.45f), 0.54f, cloth);
            clay.Patch(trunk, new(-1, 0.45f, -0.2f), 0.44f, cloth);
        })
        { Tail = tail };

    private static Node BareBody(BodyPart body, Dictionary<string, LimbPart> limbs)
    {
        var rig = new Rig(body.Species.Name + "_Body", body);
        var assembly = rig.Root.Add(new AnimalsBodyComponent(rig.Animator, [rig.Head, .. rig.Limbs]));
        assembly.Assembled += parts => rig.Stand(LengthOf(parts.AnimalLegFL), LengthOf(parts.AnimalLegRL));
        return rig.Root;

        float LengthOf(string? leg) => limbs.GetValueOrDefault(leg ?? "")?.Length ?? 0;
    }
}
