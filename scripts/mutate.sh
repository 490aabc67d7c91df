#!/usr/bin/env bash
# Makes small changes to the save code, one at a time, and reports each that the save tests let through.
#
#   scripts/mutate.sh                         the save code, against the save tests but SaveRepairTests
#   scripts/mutate.sh 'Core/Saving/SaveCheck.cs' 'Core/Saving/SaveRepair.cs'   only these files
#   FILTER='FullyQualifiedName~Garage' CORES=6 scripts/mutate.sh 'Screens/Garage*.cs'
#   COVERAGE=off FILTER='FullyQualifiedName~SaveRepairTests' RUN=repair scripts/mutate.sh 'Core/Saving/SaveRepair.cs'
#
# Files are globs under src/Dunerova.Game, or under src/Dunerova.Engine with ENGINE=1. The report lands in
# artifacts/mutate/<project>/reports (mutation-report.html, and .json for a script to read); RUN=NAME puts a run that
# goes on beside another in artifacts/mutate/NAME instead.
set -euo pipefail
source "$(dirname "$0")/common.sh"
cd "$root"

require "${drawing_packages[@]}"
# One restore at a time: two runs started together would both unpack the tool into the same place.
mkdir -p "$root/artifacts"
flock "$root/artifacts/tool-restore.lock" dotnet tool restore >/dev/null

if [[ -n ${ENGINE:-} ]]; then
  project=Dunerova.Engine
  default_files=('Storage/*.cs')
  default_filter='FullyQualifiedName~DiskFolderTests|FullyQualifiedName~FolderHoldTests'
else
  project=Dunerova.Game
  default_files=('Core/Saving/SaveRepair.cs' 'Core/Saving/SaveCheck.cs' 'Core/Saving/SaveSystem.Time.cs'
    'Core/Saving/SaveSystemData.Restore.cs' 'Core/Saving/SaveSystem.cs' 'Core/Saving/SaveSystem.Own.cs')
  # The tests that load, mend, check and write saves, retry those that failed, and credit the time away.
  # SaveRepairTests plays too long under the coverage pass: docs/mutants.md runs it apart, with COVERAGE=off.
  default_filter='FullyQualifiedName~GarageTests|FullyQualifiedName~SaveFileTests|FullyQualifiedName~TimeAwayTests|FullyQualifiedName~PlayerDataTests|FullyQualifiedName~StartUpTests|FullyQualifiedName~DailyMendTests|FullyQualifiedName~SaveTroubleTests|FullyQualifiedName~QuitAnywhereTests'
fi

files=("$@")
((${#files[@]})) || files=("${default_files[@]}")
mutate=()
for file in "${files[@]}"; do
  mutate+=(--mutate "**/$file")
done

# Built apart, so that the mutants never mix with the builds of ./test.sh and ./tools.sh, nor with another run's.
output="$root/artifacts/mutate/${RUN:-$project}"
export ArtifactsPath="$output/build"

# COVERAGE=off runs every test of the filter against every mutant, stopping at the first that fails, in place of the
# pass that first finds which tests reach which mutant: that pass records each reach, which slows every test that
# plays, since the tool builds the mutants of the whole game into it.
options=()
if [[ -n ${COVERAGE:-} ]]; then
  mkdir -p "$output"
  printf '{ "stryker-config": { "coverage-analysis": "%s" } }\n' "$COVERAGE" >"$output/stryker-config.json"
  options=(--config-file "$output/stryker-config.json")
fi
exec dotnet stryker --solution Dunerova.slnx --project "$project.csproj" --configuration Release \
  --test-case-filter "${FILTER:-$default_filter}" --concurrency "${CORES:-4}" "${mutate[@]}" "${options[@]}" \
  --reporter Progress --reporter Html --reporter Json --reporter ClearText --output "$output" --skip-version-check
