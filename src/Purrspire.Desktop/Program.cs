/*
 * Reads the command line and passes the save folder to DesktopApp.Run, whose result becomes the
 * exit code.
 */
using System.CommandLine;
using Purrspire.Desktop;

var saveDir = new Option<string>("--save-dir")
{
    Description = "The folder for the save and the log",
    HelpName = "DIR",
    DefaultValueFactory = _ => DesktopApp.DefaultSaveFolder,
};

var command = new RootCommand("Purrspire, a gym for cats. Click to tap, drag to look around, scroll to zoom, Escape to go back.")
{
    saveDir,
};
command.SetAction(arguments => DesktopApp.Run(arguments.GetRequiredValue(saveDir)));
// A request for help or a bad argument ends here, without a game.
return command.Parse(args).Invoke();
