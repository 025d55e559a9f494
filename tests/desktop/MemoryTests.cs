using System.Linq.Expressions;
using System.Text.RegularExpressions;

namespace PatchworkZoo.Desktop.Tests;

public sealed partial class MemoryTests
{
    private static readonly ParameterExpression Operand = Expression.Parameter(typeof(int));

    [LinuxFact]
    public void Dropping_the_compilers_code_unmaps_its_pages_and_the_compiler_still_runs()
    {
        long before = ResidentCompilerCodeKb();
        Memory.DropCompilerCode();
        long after = ResidentCompilerCodeKb();

        Assert.True(after < before / 2, $"{after} kB of {before} kB stayed resident.");
        // Code never run before is compiled by the pages that were dropped.
        var add = Expression.Lambda<Func<int, int>>(Expression.Add(Operand, Expression.Constant(40)), Operand).Compile();
        Assert.Equal(42, add(2));
    }

    /// <summary>The resident part of the runtime's compiler's code, which every .NET process has mapped.</summary>
    private static long ResidentCompilerCodeKb()
    {
        var mappings = Mapping().Matches(File.ReadAllText("/proc/self/smaps"));
        return mappings.Where(match => match.Groups["path"].Value.Contains("libclrjit"))
            .Sum(match => long.Parse(match.Groups["rss"].Value));
    }

    [GeneratedRegex(@"^\S+ r-xp \S+ \S+ \S+\s+(?<path>\S+)\n(?:(?!Rss:).*\n)*?Rss:\s+(?<rss>\d+) kB", RegexOptions.Multiline)]
    private static partial Regex Mapping();
}
