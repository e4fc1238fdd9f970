/*
 * Makes the invariant culture every thread's default before anything else runs, then dispatches
 * the arguments to one command.
 */
using System.Globalization;
using Plindar.Content;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
var workspace = Workspace.Find();
return args switch
{
    ["bake"] => Commands.Bake(workspace),
    ["sheets", .. var filter] => Commands.Sheets(workspace, filter),
    ["check"] => Commands.Check(workspace),
    _ => Commands.Usage(),
};
