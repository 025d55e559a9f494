namespace PatchworkZoo.Content;

/// <summary>A creature's nodes: a body with anchors for the other parts. One animator moves the anchors.</summary>
internal sealed class Rig
{
    private const float Radius = 2;
    private const float Height = 3.5f;

    // The classic arena's fighters strike from 10 away.
    private const float WeaponDistance = 5, WeaponRadius = 3.6f;

    // The head sticks out further than the tail, so the trunk stands this far behind the middle.
    private const float SetBack = 0.55f;

    private const float SteepestSlope = 0.45f;
    private const float BipedPitch = -22;

    // Faces are tipped up towards a camera that looks from above.
    private const float HeadPitch = -10;

    private readonly Blob _trunk;
    private readonly Node _torso;

    public Rig(string name, BodyPart body, float size = 1)
    {
        _trunk = body.Species.Trunk;
        Root = new Node(name);
        Root.Add<Body>();
        Root.Add(new RoundCollider { Radius = Radius, Height = Height, Center = new(0, Height / 2, 0) });

        var model = new Node("Model", Root);
        _torso = body.Trunk.ShowOn(new Node(Joints.Torso, new Node(Joints.Whole, model) { LocalScale = new(size) }));
        body.Tail.ShowOn(Anchor(Joints.Tail, body.Species.TailRoot));
        Head = Anchor(Joints.Head, body.Species.Neck);
        Vector3[] places =
        [
            Hip(1), Hip(-1), _trunk.Point(new(1, 0.75f, 0.15f), -0.12f), _trunk.Point(new(1, -0.25f, 0.25f), -0.1f),
        ];
        Limbs = [.. Joints.Limbs.Select((limb, i) => PairedAnchor(limb, places[i / 2], left: i % 2 == 0))];
        Animator = model.Add(new Animator(CreatureClips.Walk, CreatureClips.Attack));

        _ = new Node("BUFF", model);
        new Node("Weapon", model) { Layer = Layers.Body, LocalPosition = new(0, Height / 2, WeaponDistance) }
            .Add(new SphereCollider { Radius = WeaponRadius, IsTrigger = true, Enabled = false });
        Stand(0, 0);
    }

    public Node Root { get; }

    public Animator Animator { get; }

    public Node Head { get; }

    /// <summary>In the order of <see cref="Joints.Limbs"/>.</summary>
    public Node[] Limbs { get; }

    /// <summary>
    /// Puts the feet on the ground, for legs of these lengths or none (0). Unequal pairs tip the trunk, an end without
    /// legs lies on its belly, and a creature with only hind legs rears up on them.
    /// </summary>
    public void Stand(float front, float rear)
    {
        var hip = Hip(1);
        float lying = _trunk.Radii.Y * 0.95f + hip.Y, most = 2 * hip.Z * SteepestSlope;
        float frontHeight = MathF.Max(front, lying), rearHeight = MathF.Max(rear, lying);
        bool isBiped = front == 0 && rear > 0;
        float pitch = BipedPitch;
        if (!isBiped)
        {
            frontHeight = MathF.Min(frontHeight, rearHeight + most);
            rearHeight = MathF.Min(rearHeight, frontHeight + most);
            pitch = float.RadiansToDegrees(MathF.Asin((rearHeight - frontHeight) / (2 * hip.Z)));
        }

        // Two legs move in under the weight.
        var rearHip = isBiped ? _trunk.Point(new(0.6f, -0.8f, -0.3f), -0.25f) : Hip(-1);
        _torso.LocalEuler = new Vector3(pitch, 0, 0);
        _torso.LocalPosition = new Vector3(0, rearHeight - _torso.LocalRotation.Rotate(rearHip).Y, -SetBack);
        Head.LocalEuler = new Vector3(HeadPitch - pitch, 0, 0);
        for (int i = 0; i < 4; i++)
        {
            var (place, length, height) = i < 2 ? (hip, front, frontHeight) : (rearHip, rear, rearHeight);
            var mirror = new Vector3(i % 2 == 0 ? -1 : 1, 1, 1);
            float stretch = length > 0 ? height / length : 1;
            Limbs[i].SetLocal(place * mirror, Geometry.Euler(-pitch, 0, 0), mirror with { Y = stretch });
        }
    }

    private Vector3 Hip(float end) => _trunk.Radii * new Vector3(0.56f, -0.45f, 0.5f * end);

    private Node Anchor(string name, Vector3 place) => new(name, _torso) { LocalPosition = place };

    private Node PairedAnchor(string name, Vector3 place, bool left)
    {
        var mirror = new Vector3(left ? -1 : 1, 1, 1);
        var anchor = Anchor(name, place * mirror);
        anchor.LocalScale = mirror;
        return anchor;
    }
}
