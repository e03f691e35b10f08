using Hexroad.XRequests;

// Asks a program's window on the X display what a window manager would:
//   Hexroad.XRequests close|minimise|restore PID
// Ends with 0 once asked, 1 when the display or the window cannot be found, 2 on a wrong call.
string[] requests = ["close", "minimise", "restore"];
if (args.Length != 2 || !requests.Contains(args[0]) || !int.TryParse(args[1], out int pid))
{
    Console.Error.WriteLine("usage: Hexroad.XRequests close|minimise|restore PID");
    return 2;
}
using var x = XDisplay.Open();
if (x == null)
{
    Console.Error.WriteLine("no X display");
    return 1;
}
ulong window = x.FindWindow(pid);
if (window == 0)
{
    Console.Error.WriteLine($"no window of process {pid}");
    return 1;
}
switch (args[0])
{
    case "close": x.RequestClose(window); break;
    case "minimise": x.Minimise(window); break;
    default: x.Restore(window); break;
}
return 0;
