namespace PatchworkZoo.Desktop;

/// <summary>A model in a page, projected and waiting in the stream: its solids first, then what is see-through.</summary>
/// <param name="Slice">Its share of the near half of the depth range.</param>
/// <param name="First">Where its held indices start.</param>
/// <param name="SeeThrough">Where its solids end and what is see-through starts.</param>
internal readonly record struct HeldModel(int Slice, bool IsOpaque, int First, int SeeThrough, int End);
