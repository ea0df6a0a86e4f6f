/*
 * Runs the server, or with "prune" and a number of days deletes old data and exits; code 2 means a
 * bad age, 1 a StartFailure.
 */
using System.Globalization;
using Velmo.Cloud;

try
{
    if (args is ["prune", var days, .. var settings])
    {
        // NaN parses, and only the negated comparison refuses it.
        if (!double.TryParse(days, NumberStyles.Float, CultureInfo.InvariantCulture, out double age) || !(age >= 0))
        {
            Console.Error.WriteLine($"prune wants an age in days, not \"{days}\".");
            return 2;
        }
        Console.WriteLine(CloudServer.Prune(settings, TimeSpan.FromDays(age)));
        return 0;
    }

    CloudServer.Create(args).Run();
    return 0;
}
catch (StartFailure failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
