/*
 * Names the process exit codes, with zero for a normal close.
 */
namespace PatchworkZoo.Desktop;

public static class ExitCodes
{
    public const int Closed = 0;
    public const int CannotStart = 1;
    public const int BadOption = 2;
}
