/*
 * Looks through the static fields of the content assembly for ornaments and reports those that
 * stand upright yet have no shadow. StaticOrnaments yields each piece with a name built from its
 * type and field, and the test reads its mesh and shadow by reflection. Names listed in Glowing
 * are left out.
 */
using System.Collections;
using System.Reflection;

namespace PatchworkZoo.Content.Tests;

public sealed class OrnamentTests
{
    // Grass of a few blades is strewn by the hundred and too thin for a shadow to show.
    private const int Blades = 10;

    // Unlit fog, which a shadow would only give an edge.
    private static readonly string[] Glowing = ["CloudBank.Billow"];

    [Fact]
    public void WhateverStandsUpCastsAShadow()
    {
        // Looked up by name, so renaming the type or either property breaks this at run time, not
        // when it is built.
        var ornament = typeof(GameContent).Assembly.GetType("PatchworkZoo.Content.Ornament")!;
        var (meshOf, shadowOf) = (ornament.GetProperty("Mesh")!, ornament.GetProperty("Shadow")!);
        var shadowless = new List<string>();
        foreach (var (name, piece) in StaticOrnaments(ornament).Where(found => !Glowing.Contains(found.Name)))
        {
            var mesh = (Mesh)meshOf.GetValue(piece)!;
            // Upright means taller than a third of the wider side: on a base 6 wide, a piece 2.5
            // high stands and one 2 high does not.
            bool stands = mesh.Bounds.Size.Y > MathF.Max(mesh.Bounds.Size.X, mesh.Bounds.Size.Z) / 3;
            if (stands && mesh.TriangleCount >= Blades && shadowOf.GetValue(piece) is null)
                shadowless.Add(name);
        }
        Assert.Empty(shadowless);
    }

    private static IEnumerable<(string Name, object Piece)> StaticOrnaments(Type ornament)
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        // Static fields of an open generic type cannot be read, so such types are passed over.
        foreach (var type in ornament.Assembly.GetTypes().Where(type => !type.ContainsGenericParameters))
        {
            foreach (var field in type.GetFields(Statics))
            {
                if (field.FieldType == ornament)
                    yield return ($"{type.Name}.{field.Name}", field.GetValue(null)!);
                else if (field.FieldType.IsAssignableTo(typeof(IEnumerable)) && OfOrnaments(field.FieldType))
                {
                    // Pieces in a list are told apart by index, as in "Type.Field[0]", so an
                    // exemption for one must include the index.
                    int i = 0;
                    foreach (object piece in (IEnumerable)field.GetValue(null)!)
                        yield return ($"{type.Name}.{field.Name}[{i++}]", piece);
                }
            }
        }

        // Accepts arrays and generic types with a single argument, such as List; a dictionary of
        // ornaments has two and is not searched.
        bool OfOrnaments(Type list) => list.GetElementType() == ornament
            || list.IsGenericType && list.GetGenericArguments() is [var item] && item == ornament;
    }
}
