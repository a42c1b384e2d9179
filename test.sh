#!/usr/bin/env bash
# Runs every test. Arguments go to the test runner, for example: ./test.sh -class '*MixerTests'
set -euo pipefail
cd "$(dirname "$0")"
source scripts/packages.sh
need_dotnet

if ! install_packages "${needed_to_play[@]}" "${optional_to_play[@]}" "${needed_to_test[@]}"; then
  echo "They could not be installed, so the tests that need them will fail." >&2
fi

dotnet build -c Release -v quiet --disable-build-servers

results=artifacts/test-results.xml
rm -f "$results"
status=0
# A test for each processor, up to the game worlds that may run at once (WorldSlot.Count): past that only memory grows.
threads=$(( $(nproc) < 12 ? $(nproc) : 12 ))
dotnet run -c Release --no-build --project tests/Dovrenna.Tests -- -result-xml "$results" -maxThreads "$threads" "$@" || status=$?

if [[ ! -s $results ]]; then
  echo "The test runner stopped with status $status before it wrote its results." >&2
  echo "0 passed, 1 failed"
  exit $((status ? status : 1))
fi
total() { grep -o '<assembly [^>]*' "$results" | grep -oP " $1=\"\K[0-9]+"; }
echo "$(total passed) passed, $(total failed) failed, $(total skipped) skipped" | sed 's/, 0 skipped//'
exit "$status"
