#!/usr/bin/env bash
# Installs the sources (Debian 12), then rebuilds levels and word lists.
# Arguments go to the generator: language codes, or --vocabulary and language codes.
set -euo pipefail
cd "$(dirname "$0")"

./install.sh
dotnet run -c Release -- "$@"
