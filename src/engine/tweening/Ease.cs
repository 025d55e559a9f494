/*
 * Names the curves that Easing.Apply computes; Linear returns progress unchanged.
 */
namespace PatchworkZoo.Engine;

public enum Ease
{
    Linear,
    SineIn,
    SineOut,
    SineInOut,
    QuadIn,
    QuadOut,
    CubicIn,
    CubicOut,
    QuintOut,
    BackIn,
    BackOut,
    ElasticOut,
    BounceOut,
}
