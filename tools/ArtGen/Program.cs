using Velmora.Tools.ArtGen;

// Renders the SVG sources under art/ into content/images, with the side files the runtime reads.
// Run from anywhere in the checkout: dotnet run --project tools/ArtGen [-- --check]
// [-- --contact-sheet PATH [--only PREFIX]] draws every rendered picture on one sheet to look at.
var folders = ArtFolders.Find(Directory.GetCurrentDirectory());
var sheetAt = Array.IndexOf(args, "--contact-sheet");
if (sheetAt >= 0)
{
    if (sheetAt + 1 >= args.Length)
    {
        Console.Error.WriteLine("--contact-sheet needs the path of the PNG to write");
        return 2;
    }
    var onlyAt = Array.IndexOf(args, "--only");
    var count = ContactSheet.Write(folders, args[sheetAt + 1], onlyAt >= 0 && onlyAt + 1 < args.Length ? args[onlyAt + 1] : null);
    Console.WriteLine($"{count} pictures -> {args[sheetAt + 1]}");
    return 0;
}
if (args.Contains("--check"))
{
    var problems = ArtCheck.Problems(folders);
    foreach (var problem in problems)
        Console.Error.WriteLine(problem);
    Console.WriteLine(problems.Count == 0 ? "every picture matches its source" : $"{problems.Count} pictures differ from their sources");
    return problems.Count == 0 ? 0 : 1;
}
ArtBuild.Run(folders, Console.Out);
return 0;
