/*
 * Settles the culture first, then gathers the verbs into one command and runs it on the arguments,
 * whose result becomes the exit code.
 */
using System.CommandLine;
using System.CommandLine.Help;
using Brewtide.Desktop;
using Brewtide.Tools;

SystemCulture.Settle();

var workbench = new Command("workbench", "Runs Brew Tide without a player, to check, picture and measure it.")
{
    new HelpOption(),
};
foreach (var verb in Workbench.All<IVerb>())
{
    workbench.Add(verb.Describe());
}

return CommandLine.Run(workbench, args, Console.Error);
