using System.CommandLine;

namespace Brewtide.Tools;

/// <summary>One thing that the workbench can be asked to do. It prints its figures, and exits with 0 if all is well.</summary>
public interface IVerb
{
    Command Describe();
}
