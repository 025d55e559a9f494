namespace PatchworkZoo.Content;

/// <summary>The templates of the animals, of their parts and of the monsters.</summary>
public static class Creatures
{
    // One for each animal, standing out from its coat.
    private static readonly Color[] Cloths =
        [.. new[] { 0x4FC3F7, 0xFFC83D, 0x6BD98A, 0xFF6F91, 0xFFC83D, 0xFF6F91, 0x4FC3F7 }.Select(Color.Hex)];

    public static IEnumerable<string> AnimalNames => Species.All.Select(species => species.Name);

    public static IEnumerable<string> MonsterNames => Monsters.All.Select(monster => monster.Name);

    internal static void AddTo(Catalog catalog)
    {
        var limbs = new Dictionary<string, LimbPart>();
        foreach (var (index, species) in Species.All.Index())
        {
            var animal = CreatureDesign.Of(species);
            var body = Patched(species, Cloths[index]);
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
            catalog.AddTemplate(UIDefine.MonsterPath + monster.Name, monster.Build);
    }

    // A patchwork is known by the scraps of cloth on its back.
    private static BodyPart Patched(Species species, Color cloth) => new(species, species.Coat, (clay, trunk) =>
    {
        clay.Patch(trunk, new(0.85f, 0.8f, -0.45f), 0.54f, cloth);
        clay.Patch(trunk, new(-1, 0.45f, -0.2f), 0.44f, cloth);
    });

    private static Node BareBody(BodyPart body, Dictionary<string, LimbPart> limbs)
    {
        var rig = new Rig(body.Species.Name + "_Body", body);
        var assembly = rig.Root.Add(new AnimalsBodyComponent(rig.Animator, [rig.Head, .. rig.Limbs]));
        assembly.Assembled += parts => rig.Stand(LengthOf(parts.AnimalLegFL), LengthOf(parts.AnimalLegRL));
        return rig.Root;

        float LengthOf(string? leg) => limbs.GetValueOrDefault(leg ?? "")?.Length ?? 0;
    }
}
