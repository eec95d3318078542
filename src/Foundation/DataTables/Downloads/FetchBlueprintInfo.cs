using Lumeric.Engine.Hosting;
using Lumeric.Foundation.UserData;
using Newtonsoft.Json;

namespace Lumeric.Foundation.DataTables.Downloads;

/// <summary>Asks the table service which archive is current.</summary>
public sealed class FetchBlueprintInfo(IHandleUserDataServices userData, IHost host)
{
    /// <summary>Never fails: without a usable answer, it logs why and describes the archive last downloaded.</summary>
    public async Task<BlueprintInfoData> GetBlueprintInfo(string fetchUri)
    {
        try
        {
            var body = await host.Http.GetStringAsync(fetchUri);
            return JsonConvert.DeserializeObject<Answer>(body)?.Data?.Blueprint
                ?? throw new InvalidDataException("The table service's answer describes no archive.");
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return await userData.Load<BlueprintInfoData>();
        }
    }

    private sealed record Answer(AnswerData? Data);

    private sealed record AnswerData(BlueprintInfoData? Blueprint);
}
