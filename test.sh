#!/usr/bin/env bash
# Runs every check: the build with warnings as errors, the format, and all tests.
# Options go to the test runner, such as: ./test.sh -class '*LifecycleTests'
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")"

bash scripts/system-packages.sh test
exec </dev/null

echo "== Build"
dotnet restore --verbosity quiet --disable-build-servers
dotnet build --no-restore --verbosity quiet --nologo --disable-build-servers -warnaserror

status=0
echo "== Format"
dotnet format --no-restore --verify-no-changes || { status=1; echo "The format check failed; 'dotnet format' mends most of it."; }

echo "== Tests"
results=TestResults/results.xml
mkdir -p TestResults
rm -f "$results"
dotnet tests/bin/Debug/net10.0/Pondpaw.Tests.dll -noLogo -noColor -result-xml "$results" "$@" || status=1

count() { grep -o '<assembly [^>]*' "$results" | grep -o " $1=\"[0-9]*\"" | tr -dc 0-9; }

if [[ ! -s $results ]]; then
  echo "The test run ended without results."
  exit 1
fi

passed=$(count passed)
skipped=$(count skipped)
summary="$passed passed, $(($(count failed) + $(count errors))) failed"
((skipped == 0)) || summary+=", $skipped skipped"
echo "$summary"
((passed > 0)) || status=1
exit "$status"
