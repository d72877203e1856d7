using Cobbleton.Runtime;

namespace Cobbleton.Packer;

/// <summary>Synthesises every sound of the score files. A sound's folder and name make its address, as in "SE/Match".</summary>
internal sealed class AudioStep : IPackStep
{
    public void Pack(PackContext context)
    {
        var codeVersion = PackCache.CodeVersion("audio");
        var files = context.Assets("audio", ".score");
        var library = new ScoreLibrary(files);
        context.ForEach(library.Sounds, heading =>
        {
            var file = context.Source(heading.File);
            var reader = new ScoreReader(library, heading);
            var composition = reader.Read();
            var wave =
                context.Cache.GetOrCreate([codeVersion, .. reader.Fingerprint], () => WaveFile.Encode(Mixer.Render(composition)));
            context.OutputFor(file).Add($"{file.Folder}/{heading[1]}{AudioClip.EXTENSION}", wave);
        });
    }
}
