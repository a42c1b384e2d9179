// Prints the errors and warnings of the glTF files named on the command line, and fails if there are any.
const { readFileSync } = require('fs');
const { validateBytes } = require('gltf-validator');

const WARNING = 1;

async function main(files) {
    let faults = 0;
    for (const file of files) {
        const report = await validateBytes(new Uint8Array(readFileSync(file)));
        for (const issue of report.issues.messages.filter(message => message.severity <= WARNING)) {
            console.error(`${file}: ${issue.pointer}: ${issue.message}`);
            faults++;
        }
    }

    console.log(`${files.length} glTF files checked, ${faults} faults`);
    process.exitCode = faults === 0 ? 0 : 1;
}

main(process.argv.slice(2));
