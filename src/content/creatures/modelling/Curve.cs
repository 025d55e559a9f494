namespace PatchworkZoo.Content;

/// <summary>From one point to another, drawn towards a third on the way.</summary>
internal readonly record struct Curve(Vector3 From, Vector3 Bend, Vector3 To)
{
    public Curve(Vector3 from, Vector3 to) : this(from, (from + to) / 2, to) { }

    public bool IsStraight => Bend == (From + To) / 2;

    public float Length => Vector3.Distance(From, To);

    public Vector3 At(float t) => Vector3.Lerp(Vector3.Lerp(From, Bend, t), Vector3.Lerp(Bend, To, t), t);

    public Vector3 Direction(float t) => Vector3.Lerp(Bend - From, To - Bend, t).Normalized();
}
