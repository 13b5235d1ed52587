/*
 * Runs the command line and exits with its result.
 */
using System.Globalization;
using Kelvane.Playtest;

// Set first, so number formats don't follow the machine's locale.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
return CommandLine.Run(args, Console.Out);
