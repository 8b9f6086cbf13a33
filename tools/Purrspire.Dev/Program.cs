/*
 * Makes each discovered verb a subcommand, and exits with Invoke's result.
 */
using System.CommandLine;
using Purrspire.Dev;

var tools = new RootCommand("Purrspire's developer tools");
foreach (var verb in Discovery.All<IVerb>())
    tools.Add(verb.Create());
return tools.Parse(args).Invoke();
