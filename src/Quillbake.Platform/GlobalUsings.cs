global using Quillbake.Platform.Scene;
global using Quillbake.Platform.Timing;
global using Quillbake.Platform.Tweening;
