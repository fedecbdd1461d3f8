/*
 * Declares the command line, runs the chosen verb and returns its exit code. The content folder
 * option is made first because each verb's factory takes it to read the folder later.
 */
using System.CommandLine;
using Quillbake.Content.Icons;
using Quillbake.Content.Levels;
using Quillbake.Content.Pipeline;
using Quillbake.Content.Preview;

var contentFolder = new Option<string>("--content")
{
    Description = "The content folder; by default that of the checkout this tool was built in.",
    Recursive = true,
    DefaultValueFactory = _ => FindContentFolder(),
};
contentFolder.Validators.Add(result =>
{
    if (result.GetValueOrDefault<string>() is var folder && !Directory.Exists(folder))
    {
        result.AddError($"There is no folder {folder}.");
    }
});

var tool = new RootCommand("Builds, checks and previews the content of Quillbake.")
{
    contentFolder,
    BuildVerbs.CreateBuild(contentFolder),
    BuildVerbs.CreateCheck(contentFolder),
    PreviewVerb.Create(contentFolder),
    LevelsVerb.Create(contentFolder),
    IconsVerb.Create(contentFolder),
};
try
{
    // The library's own handler is off so that exceptions reach the catch below, which turns file
    // errors into one line and exit code 1 and lets others escape.
    return tool.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception error) when (error.GetBaseException() is IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine(error.GetBaseException().Message);
    return 1;
}

static string FindContentFolder()
{
    // Climbs from the tool's own folder to the nearest one that holds the solution file; if none
    // does, the result is relative to the working directory.
    for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
    {
        if (File.Exists(Path.Combine(folder.FullName, "Quillbake.slnx")))
        {
            return Path.Combine(folder.FullName, "content");
        }
    }

    return "content";
}
